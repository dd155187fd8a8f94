/*
 * Draws the amulet with a button and a shine for each gem, scaled from the measures in GoalGemArt.
 * It keeps no selection: presses go out through onPressed, and the owner answers by calling
 * ShineOn.
 */
using Yelvo.Core.Widgets;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>The amulet drawn large, with a button for each gem.</summary>
public sealed class AmuletPicker : Image
{
    public static readonly Color DimmedGem = Color.Lerp(Color.White, Palette.Night, 0.68f);

    public AmuletPicker(float size, Action<GoalGem> onPressed) : base("goals/amulet")
    {
        // A size of 336 gives scale 3, so a socket of 32 becomes 96 and the blue gem stands at
        // (168, 106.5).
        var scale = size / GoalGemArt.AmuletSize;
        var side = GoalGemArt.SocketSize * scale;
        Gems = [.. Enum.GetValues<GoalGem>().Select(gem =>
        {
            var image = new Image(gem.Picture).Sized(side);
            var button = Ui.Tappable(Ui.Stack([image]), () => onPressed(gem)).Named($"{gem} Gem");
            var shine = new GemShineEffect(side * 2.4f);
            // Arguments are evaluated left to right, so the button is already placed when the
            // shine takes over its position.
            return new UIGem(gem, image, button.Placed(gem.SocketPosition * scale), shine.Placed(button.Position));
        })];
        this.Sized(size).Holding([.. Gems.Select(gem => gem.ShineEffect), .. Gems.Select(gem => gem.Button)]);
    }

    public UIGem[] Gems { get; }

    public void ShineOn(GoalGem? selected)
    {
        // A null selection equals no index, so it turns all the shines off.
        foreach (var gem in Gems)
            gem.ShineEffect.Enabled = gem.Index == selected;
    }

    public readonly record struct UIGem(GoalGem Index, Image Image, ButtonWrapper Button, GemShineEffect ShineEffect);
}
