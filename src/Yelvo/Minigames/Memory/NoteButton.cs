using System.Text.Json;
using Yelvo.Core.Audio;
using Yelvo.Minigames.Memory.Phrases;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Input;

namespace Yelvo.Minigames.Memory;

/// <summary>A bellflower that rings one note. It hangs from its pivot.</summary>
public sealed class NoteButton : Node, IPressHandler
{
    const float RingTime = 0.5f;
    const float SwingAngle = 16;
    const float WaitingBrightness = 0.72f;

    readonly NoteType note;
    readonly AudioClip clip;
    readonly AudioSource source = new() { Group = AudioManager.MinigameSfxGroup };
    readonly Image bell;
    readonly Image glow = new Image("effects/glow") { Color = Palette.Aura.Lighter(0.6f) }.Sized(Sizes.LargePicture);

    public NoteButton(NoteType note)
    {
        (this.note, Name, Pivot) = (note, $"{note}", new Vector2(0.5f, 0));
        clip = AudioClip.Load($"minigames/memory/{AssetName(note)}");
        bell = new Image($"minigames/memory/bell-{AssetName(note)}").Pivoted(Anchor.Top);
        this.With(source).Add([glow.Faded(0).Placed(bell.Sprite!.Size / 2), bell]);
    }

    public static event Action<NoteType>? Pressed;

    /// <summary>The game's gate for all five bells.</summary>
    public static bool Interactable { get; set; }

    PointerCursor IPointerHandler.Cursor => Interactable ? PointerCursor.Hand : PointerCursor.Arrow;

    /// <summary>What a note's pictures and sound are called.</summary>
    public static string AssetName(NoteType note) => JsonNamingPolicy.KebabCaseLower.ConvertName($"{note}");

    /// <summary>Rings, over whatever is still ringing.</summary>
    public void PlayQueue()
    {
        source.PlayOneShot(clip);
        (glow.Alpha, bell.Rotation, bell.Scale) = (1, SwingAngle, new Vector2(1.22f));
        glow.FadeTo(0, RingTime).WithEase(Ease.InQuad);
        bell.ScaleTo(1, RingTime);
        bell.RotateTo(0, 3 * RingTime).WithEase(Ease.OutElastic);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            Pressed?.Invoke(note);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
    }

    // The bells rest in shadow until it is the player's turn, so the one that rings stands out.
    protected override void Update()
    {
        var brightness = Interactable || glow.Alpha > 0.3f ? 1 : WaitingBrightness;
        bell.Color = Color.Lerp(bell.Color, Color.White.Darker(1 - brightness), 0.35f);
    }
}
