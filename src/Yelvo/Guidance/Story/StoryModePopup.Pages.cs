/*
 * Moves through a chapter's pages. Next completes a page that is still typing, and otherwise goes
 * to the next page, the next picture or the chapter's end. Format does the turn: fade out, swap,
 * fade in, type. During the fades neither canSkipTypeWriter nor canNextPage is set, so a click on
 * Next does nothing.
 */
using System.Collections;

namespace Yelvo.Guidance.Story;

public sealed partial class StoryModePopup
{
    const float CharacterTypeDelay = 0.03f;
    const float NextPageFadeTime = 0.5f;
    const float BlankPageTime = 0.1f;

    int currentChapterImageIndex;

    /// <summary>The page that comes next; 0 while the title shows.</summary>
    int currentImagePageIndex;

    bool canSkipTypeWriter, skipTypeWriter;

    /// <summary>Shows the whole of the page that is being typed.</summary>
    public void SkipTypeWriter() => skipTypeWriter = true;

    void On_NextButton_Click()
    {
        if (canSkipTypeWriter)
            SkipTypeWriter();
        else if (canNextPage)
            NextPage();
    }

    void NextPage()
    {
        // With two pages the index reads 0 at the title, 1 on the first page and 2 on the second,
        // where the test fails and the next picture follows.
        if (currentImagePageIndex < currentChapter.Images[currentChapterImageIndex].Pages.Count)
            StartRoutine(Format(fadeImage: false));
        else
            NextImage();
    }

    void NextImage()
    {
        currentImagePageIndex = 0;
        if (++currentChapterImageIndex < currentChapter.Images.Count)
            StartRoutine(Format(fadeImage: true));
        else
            EndChapter();
    }

    IEnumerator Format(bool fadeImage)
    {
        var (picture, pages) = currentChapter.Images[currentChapterImageIndex];
        // NextImage comes here without looking at the count, so each picture after the first needs
        // at least one page.
        var text = pages[currentImagePageIndex++].ScrolledText;
        canNextPage = false;

        // Loading begins before the fade out and is awaited after it, so the two overlap.
        var pictureLoaded = picture.Prepared();
        yield return FadePage(0, fadeImage);
        yield return pictureLoaded;
        titlePage.Active = false;
        (storyImage.Sprite, storyText.Text, storyText.VisibleCharacters) = (picture, text, 0);
        yield return Wait.UnscaledSeconds(BlankPageTime);
        yield return FadePage(1, fadeImage);

        yield return TypeWriter();
        canNextPage = true;
    }

    Tween FadePage(float alpha, bool withImage)
    {
        if (withImage)
            storyImage.FadeTo(alpha, NextPageFadeTime / 2);
        // Both fades take 0.25 seconds, so waiting for the text covers the picture too.
        return textCanvasGroup.FadeTo(alpha, NextPageFadeTime / 2);
    }

    // The label lays out the whole page and counts only its letters, so no word jumps and no tag shows half typed.
    IEnumerator TypeWriter()
    {
        (canSkipTypeWriter, skipTypeWriter) = (true, false);
        while (!skipTypeWriter && ++storyText.VisibleCharacters < storyText.CharacterCount)
            yield return Wait.Seconds(CharacterTypeDelay);

        // Completes a skipped page, and sets the count back to 0 for an empty one, where the
        // loop's first step made it 1.
        storyText.VisibleCharacters = storyText.CharacterCount;
        canSkipTypeWriter = false;
    }
}
