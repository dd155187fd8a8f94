/*
 * Lays out the pet's puppet on contact sheets: one of resting poses, several of clip strips and
 * one of looks. Each cell is an Action that sets up the shared puppet and caption; nothing happens
 * until Photograph invokes it, takes a screenshot and draws that into the grid. Because the cells
 * share one puppet, each must set all that it depends on, and they have to run one at a time, in
 * order. Run writes the finished sheets straight to the album under names that begin with puppet.
 */
using SkiaSharp;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Looks;
using Yelvo.Platform.Animation;

namespace Yelvo.Tools.Screens;

/// <summary>
/// Yelvo's model sheets: every pose he holds, every pattern and outfit, and a strip of frames of each clip.
/// </summary>
sealed class PuppetTour : IScreenTour
{
    const int FramesInStrip = 8;
    /// <summary>
    /// One strip fills one row, so a full clip sheet has 10 rows of 8 frames.
    /// </summary>
    const int StripsOnSheet = 10;
    const int Columns = 5;

    /// <summary>
    /// Size of a cell before scaling; at 0.4 it becomes 200 by 208 pixels, at 0.7 it becomes 350 by
    /// 364.
    /// </summary>
    static readonly Vector2 Cell = new(500, 520);
    /// <summary>
    /// Centred across the cell and 50 above its lower edge, in the same unscaled units.
    /// </summary>
    static readonly Vector2 Feet = new(250, 470);
    static readonly Color Meadow = Color.Hex("#BFDBA8");

    public string Area => "puppet";

    public void Run(Album album)
    {
        using var game = new TestGame().Boot();
        var puppet = new YelvoPuppet().Placed(Feet);
        var caption = Ui.Heading().At(Anchor.TopLeft, Space.Small);
        // The box hides the game's own screen, so only puppet and caption appear on a plain
        // ground.
        game.Add(new Box(Meadow).Fill().With(new CanvasCover()).Holding(puppet, caption));

        // Made into a list because it is read twice, for the poses and for the strips.
        var clips = YelvoPuppet.Clips.Clips.Values.Where(MovesTheWholePet).ToList();
        var poses = clips.Where(clip => clip.Loops && clip.Name != "gone");
        Sheet("poses", Columns, scale: 0.7f, [.. poses.Select(clip => Frame(clip, 0))]);
        // Pages count from 01, so 23 clips would give clips-01 and clips-02 with ten strips each
        // and clips-03 with three.
        foreach (var (number, page) in clips.Chunk(StripsOnSheet).Index())
            Sheet($"clips-{number + 1:00}", FramesInStrip, scale: 0.4f, [.. page.SelectMany(Strip)]);

        Sheet("looks", Columns, scale: 0.7f, [.. Looks().Select(look => (Action)(() =>
        {
            // The second pair of brackets runs the frame at once. It has to come before the
            // caption is set, since it writes the clip's name there.
            Frame(YelvoPuppet.Clips["happy-3-idle"], 0)();
            puppet.Colors.ApplyLook(look.Look);
            caption.Text = look.Name;
        }))]);

        // A looping clip is divided by 8, so its last frame does not repeat the first: a 2 second
        // loop is sampled at 0, 0.25 and so on to 1.75. Other clips are divided by 7, so the last
        // frame lands exactly on the end.
        IEnumerable<Action> Strip(AnimationClip clip) => Enumerable.Range(0, FramesInStrip)
            .Select(i => Frame(clip, clip.Length * i / (clip.Loops ? FramesInStrip : FramesInStrip - 1)));

        // Returns the work without doing it. Only a frame at time 0 shows the clip's name, which
        // labels a strip once, at its left.
        Action Frame(AnimationClip clip, float time) => () =>
        {
            puppet.Player.Restart(clip, fade: 0);
            (puppet.Player.ClipTime, caption.Text) = (time, time == 0 ? clip.Name : "");
        };

        void Sheet(string name, int columns, float scale, Action[] cells)
        {
            using var image = Photograph(game, cells, columns, scale);
            album.Write(image, $"puppet-{name}");
        }
    }

    // The rest are small motions, such as a blink, that are only ever laid over these.
    static bool MovesTheWholePet(AnimationClip clip) =>
        !AnimationClipSet.Load("pet/clips/motions").Clips.ContainsKey(clip.Name);

    /// <summary>
    /// Yields the default outfits first, then one look for each pattern after the first texture.
    /// </summary>
    static IEnumerable<(string Name, YelvoLook Look)> Looks()
    {
        var outfits = DefaultYelvoLooks.Copy();
        var patterns = YelvoCustomizationDatabase.MainDatabase.AllTextures.Skip(1).Select(texture => texture.Name);
        // Patterns borrow the outfits in turn: with 4 outfits, pattern 5 is shown on outfit 1,
        // with both coat textures replaced.
        return outfits.Select((look, slot) => ($"outfit {slot}", look)).Concat(patterns.Select((name, i) =>
            (name, outfits[i % outfits.Length] with { coat1TextureName = name, coat2TextureName = name })));
    }

    /// <summary>
    /// The caller owns the returned image and must dispose it.
    /// </summary>
    static SKImage Photograph(TestGame game, Action[] cells, int columns, float scale)
    {
        var size = Vector2.Round(Cell * scale);
        // Rounds up, so 11 cells in 5 columns take (11 + 4) / 5 = 3 rows.
        var rows = (cells.Length + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo((int)size.X * columns, (int)size.Y * rows));
        sheet.Canvas.Clear(Meadow.ToSkia());
        foreach (var (i, arrange) in cells.Index())
        {
            arrange();
            using var picture = game.Screenshot(scale);
            var cell = new Rect(Vector2.Zero, size);
            // Fills row by row: in 5 columns, cell 7 goes to column 2 of row 1, counting from 0.
            var place = cell.Offset(size * new Vector2(i % columns, i / columns));
            sheet.Canvas.DrawImage(picture, cell.ToSkia(), place.ToSkia(), SKSamplingOptions.Default);
        }

        // A snapshot remains valid after its surface is disposed on return.
        return sheet.Snapshot();
    }
}
