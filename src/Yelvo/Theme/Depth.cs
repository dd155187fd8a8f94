namespace Yelvo.Theme;

/// <summary>Sort orders on the stage's overlay. Popups share 0; the busy overlay goes with the fades.</summary>
public static class Depth
{
    public const int Blockers = 5;
    public const int Tip = 6;
    public const int TutorialDialog = 7;
    public const int Flash = 10;
    public const int Fade = 20;
    public const int Loading = 30;
    public const int Toast = 40;
}
