/*
 * Shows a spinning flower until its picture is ready, then fades from one to the other. The viewer
 * calls LoadSprite and UnloadSprite as pages come near or move away, and isWanted makes repeated
 * calls harmless. Destroying the page also unloads it.
 */
using System.Collections;
using Yelvo.Core.Effects;

namespace Yelvo.World.Gallery;

/// <summary>One page of the viewer. It holds its picture only while it is on screen or next to it.</summary>
public sealed class GalleryImageViewerPage : FrameworkButton
{
    const float FadeTime = 0.4f;

    readonly Image imageSlot;
    readonly Node loadingGraphic;
    bool isWanted;

    public GalleryImageViewerPage(GalleryImageData imageData, Action onClick)
    {
        ImageData = imageData;
        Clicked += onClick;
        loadingGraphic = this.Fill().Add(
            Ui.Icon("flower", Palette.Highlight, Sizes.Button).With(new TransformRotation { FullRotationTime = 2 }));
        imageSlot = Add(new Image().Faded(0));
    }

    public GalleryImageData ImageData { get; }

    public void LoadSprite()
    {
        if (isWanted)
            return;

        isWanted = true;
        // A picture that is not both bought and solved gets a question mark, with nothing to load.
        if (ImageData is { Purchased: true, Completed: true })
            StartRoutine(Load());
        else
            Reveal(Sprite.Named("gallery/question-mark"));
    }

    public void UnloadSprite()
    {
        if (!isWanted)
            return;

        isWanted = false;
        // A load still waiting must not reveal its picture on a page that has been emptied, and
        // running fades must not override the values reset below.
        StopAllRoutines();
        imageSlot.KillTweens();
        loadingGraphic.KillTweens();
        (imageSlot.Sprite, imageSlot.Alpha, loadingGraphic.Alpha) = (null, 0, 1);
        ImageData.Unload();
    }

    protected override void OnDestroy() => UnloadSprite();

    IEnumerator Load()
    {
        var handle = ImageData.Load();
        yield return handle;
        // Without a result the loading graphic simply stays.
        if (handle.Result is not { } picture)
            yield break;

        yield return picture.Prepared();
        Reveal(picture);
    }

    void Reveal(Sprite picture)
    {
        imageSlot.Sprite = picture;
        imageSlot.FadeTo(1, FadeTime);
        loadingGraphic.FadeTo(0, FadeTime);
    }
}
