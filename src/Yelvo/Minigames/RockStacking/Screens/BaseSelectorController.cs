/*
 * Builds one page for each base in the tuning and remembers which page is in sight, so that
 * SpawnBaseInGame can place that base.
 */
using Yelvo.Minigames.RockStacking.Rocks;
using Yelvo.Minigames.Screens;

namespace Yelvo.Minigames.RockStacking.Screens;

/// <summary>A picker of bases that stands alone. The game offers them as its difficulties instead.</summary>
public sealed class BaseSelectorController(RocksController rocksController) : ASelectorController
{
    int selectedBase;

    public void SpawnBaseUIPages()
    {
        // Filling twice would double the pages and subscribe a second handler.
        if (Pager.PageCount == 0)
            Fill(CairnsTuning.Instance.Bases.Select(Page), page => selectedBase = page);
    }

    /// <summary>
    /// Pages count from 0 but SpawnBase is given one more: page 2 asks for base 3.
    /// </summary>
    public CairnBase SpawnBaseInGame() => rocksController.SpawnBase(selectedBase + 1);

    static Node Page(RockTemplate template, int index)
    {
        var picture = new Image().Sized(Length.Fill, Sizes.Thumbnail);
        picture.AddComponent(new CairnsRockSpriteLocator(picture, index + 1, isBase: true));
        return Ui.Column([picture, Ui.Subheading(template.Name)]);
    }
}
