/*
 * Reads an SVG into a tree of joints and a flat list of pieces. Named keeps one rig for each name;
 * the constructor has ReadJoint walk the drawing from the root, filling both collections. A
 * joint's index is its slot in a pose array, and a piece's number is its place in the sheet's
 * arrays, so neither may change after reading.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Yelvo.Platform.Animation;

/// <summary>
/// An SVG taken apart for animating. A group with an id, in the root or in another such group, is a joint; the shapes
/// between joints are the pieces that move with them.
/// </summary>
public sealed partial class Rig
{
    [ProcessWide]
    static readonly Dictionary<string, Rig> Loaded = [];

    readonly Dictionary<string, Joint> joints = [];
    readonly List<List<XElement>> pieces = [];

    Rig(Sprite drawing)
    {
        var svg = XElement.Load(drawing.Path);
        Size = drawing.Size;
        Root = ReadJoint(svg, "");
        Sheet = new Lazy<RigSheet>(() => new RigSheet(svg, pieces));
    }

    /// <summary>The size it was drawn at.</summary>
    public Vector2 Size { get; }

    public int JointCount => joints.Count;

    internal Joint Root { get; }

    /// <summary>Slow to make, and so first asked for off the frame's path.</summary>
    internal Lazy<RigSheet> Sheet { get; }

    /// <summary>The rig of that picture ("pet/yelvo"), read once.</summary>
    public static Rig Named(string name)
    {
        // The lock is held through the read, so threads asking for the same picture get one rig. A
        // read that throws stores nothing.
        lock (Loaded)
            return Loaded.TryGetValue(name, out var rig) ? rig : Loaded[name] = new Rig(Sprite.Named(name));
    }

    public Joint? Find(string name) => joints.GetValueOrDefault(name);

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();

    static float[] Numbers(string text) => Array.ConvertAll(
        text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>
    /// As in SVG, the last step written acts first: "translate(10 0) rotate(90)" turns a point,
    /// then moves it by 10.
    /// </summary>
    static Matrix3x2 ReadTransform(string text) =>
        TransformStep().Matches(text).Aggregate(Matrix3x2.Identity, (outer, step) => ReadStep(step) * outer);

    /// <summary>
    /// One number is enough for translate, leaving y at 0, and for scale, where by[0] and by[^1]
    /// are then the same.
    /// </summary>
    static Matrix3x2 ReadStep(Match step) => (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
    {
        ("translate", [var x, .. var rest]) => Matrix3x2.CreateTranslation(x, rest.FirstOrDefault()),
        ("scale", var by) => Matrix3x2.CreateScale(by[0], by[^1]),
        ("rotate", [var turn]) => Matrix3x2.CreateRotation(float.DegreesToRadians(turn)),
        ("rotate", [var turn, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(turn), new(x, y)),
        ("matrix", var m) => new Matrix3x2(m[0], m[1], m[2], m[3], m[4], m[5]),
        _ => throw new InvalidDataException($"A joint cannot be placed by {step.Value}."),
    };

    Joint ReadJoint(XElement group, string name)
    {
        var pivot = new Vector2(Numbers((string?)group.Attribute("data-pivot") ?? "0 0"));
        var placement = ReadTransform((string?)group.Attribute("transform") ?? "");
        // The count is taken before the joint is added, so the root is 0 and parents precede their
        // children. A repeated id throws in Add.
        var joint = new Joint(name, joints.Count, placement, pivot, (string?)group.Attribute("display") == "none");
        joints.Add(name, joint);

        foreach (var element in group.Elements())
        {
            // A group without an id goes whole into a piece, so ids inside it make no joints.
            if (element.Name.LocalName == "g" && element.Attribute("id") is { } id)
                joint.Parts.Add((-1, ReadJoint(element, id.Value)));
            else if (element.Name.LocalName != "defs")
                OpenPieceOf(joint).Add(element);
        }

        return joint;
    }

    List<XElement> OpenPieceOf(Joint joint)
    {
        // A child joint closes the piece before it, which keeps the drawing order: shape, shape,
        // joint, shape becomes piece, child, piece. If the last part is a piece, no child has been
        // read since, so pieces[^1] is still this joint's.
        if (joint.Parts is not [.., (_, null)])
        {
            joint.Parts.Add((pieces.Count, null));
            pieces.Add([]);
        }

        return pieces[^1];
    }
}
