/*
 * Makes the edits from which PictureLibrary composes a picture. Swap works on the text before it
 * is parsed; TakePose, DrawIncludes and Mirror then change the parsed tree in place. DrawIncludes
 * replaces each image element by the picture it links to, after making that picture's ids unique,
 * scaling its strokes and fitting it into the image's box. All sizes come from the viewBox.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kavendi.Engine;

/// <summary>The mechanical changes by which one picture follows from another.</summary>
internal static partial class SvgEdits
{
    /// <summary>
    /// What a root or an image element has beyond these lists, such as a fill, is carried over to
    /// the group that takes its place.
    /// </summary>
    private static readonly string[] RootOnly = ["viewBox", "width", "height", "version"];
    private static readonly string[] PlacementOnly = ["href", "x", "y", "width", "height", "data-stroke"];

    /// <summary>
    /// Finds the first viewBox by pattern, which spares parsing the XML. Text without one ends in
    /// SizeOf's FormatException.
    /// </summary>
    public static Vector2 SizeIn(string svg) => SizeOf(ViewBox().Match(svg).Groups[1].Value);

    /// <summary>Replaces all at once, so that one swap's result is not swapped again.</summary>
    public static string Swap(string svg, Dictionary<string, string> swaps) => swaps.Count == 0
        ? svg
        : Regex.Replace(svg, string.Join('|', swaps.Keys.Select(Regex.Escape)), match => swaps[match.Value]);

    public static IEnumerable<string> Poses(XElement root) =>
        root.Descendants().SelectMany(element => Names(element, "data-show").Concat(Names(element, "data-hide"))).Distinct();

    /// <summary>
    /// An element with data-show stays only if one of its names is wanted, and data-hide wins over
    /// data-show. For "happy+wave", a part shown for "wave" stays, unless it is hidden for "happy".
    /// </summary>
    public static void TakePose(XElement root, string pose)
    {
        var wanted = pose.Split('+');
        // The list is a snapshot, since removing elements would upset a walk over the living tree.
        foreach (var element in root.Descendants().ToList())
        {
            var optional = element.Attribute("data-show") != null;
            if (Names(element, "data-hide").Intersect(wanted).Any() || (optional && !Names(element, "data-show").Intersect(wanted).Any()))
            {
                element.Remove();
            }
            else if (optional)
            {
                // A part that the file itself hides with display would stay invisible in its own
                // pose.
                element.SetAttributeValue("display", null);
            }
        }
    }

    /// <summary>
    /// Maps x to width - x: in a picture 100 wide, 30 becomes 70. The new group holds copies of the
    /// elements, because they still have a parent, and ReplaceNodes then drops the old ones.
    /// </summary>
    public static void Mirror(XElement root)
    {
        var group = new XElement(root.Name.Namespace + "g", root.Elements());
        group.SetAttributeValue("transform", FormattableString.Invariant($"matrix(-1 0 0 1 {SizeOf(root).X} 0)"));
        root.ReplaceNodes(group);
    }

    public static void DrawIncludes(XElement root, Func<string, XElement> load)
    {
        var number = 0;
        foreach (var image in root.Descendants(root.Name.Namespace + "image").ToList())
        {
            var picture = load(image.Attribute("href")!.Value);
            // The number sets apart two uses of one picture: its id "body" becomes i0-body and
            // i1-body. Pictures nested deeper were drawn in by load and gain one more prefix, as
            // in i0-i1-body.
            MakeIdsUnique(picture, FormattableString.Invariant($"i{number++}-"));
            ScaleStrokes(picture, Number(image, "data-stroke", 1));
            image.ReplaceWith(new XElement(root.Name.Namespace + "g", Except(image, PlacementOnly), Fit(picture, image)));
        }
    }

    /// <summary>
    /// Scales evenly by the tighter side and centres the picture in the box. A 100 by 50 picture in
    /// a 60 by 60 box gets the scale 0.6, measures 60 by 30 and moves down by 15. Without a width
    /// and height the box is the picture's own size.
    /// </summary>
    private static XElement Fit(XElement picture, XElement image)
    {
        var size = SizeOf(picture);
        var box = new Vector2(Number(image, "width", size.X), Number(image, "height", size.Y));
        var scale = Math.Min(box.X / size.X, box.Y / size.Y);
        var corner = new Vector2(Number(image, "x", 0), Number(image, "y", 0)) + (box - size * scale) / 2;
        var group = new XElement(picture.Name.Namespace + "g", Except(picture, RootOnly), picture.Elements());
        group.SetAttributeValue("transform", FormattableString.Invariant($"matrix({scale} 0 0 {scale} {corner.X} {corner.Y})"));
        // The included picture must not inherit the outline of the one around it.
        return new XElement(group.Name, new XAttribute("stroke", "none"), group);
    }

    /// <summary>
    /// Ids and the references to them must change together, or gradients and clips lose their
    /// target. An href is taken to be a link within the picture, so its first character, the #, is
    /// cut off and put back before the prefix.
    /// </summary>
    private static void MakeIdsUnique(XElement picture, string prefix)
    {
        foreach (var attribute in picture.DescendantsAndSelf().Attributes().Where(a => !a.IsNamespaceDeclaration))
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => "#" + prefix + attribute.Value[1..],
                _ => attribute.Value.Replace("url(#", "url(#" + prefix, StringComparison.Ordinal),
            };
        }
    }

    /// <summary>
    /// The factor comes on top of Fit's scale: a stroke of 4 with data-stroke 2 at scale 0.5 is
    /// drawn 4 wide. Elements marked data-limb keep their stroke-width and only follow the scale.
    /// </summary>
    private static void ScaleStrokes(XElement picture, float factor)
    {
        foreach (var element in picture.DescendantsAndSelf().Where(e => e.Attribute("stroke-width") != null && e.Attribute("data-limb") == null))
        {
            element.SetAttributeValue("stroke-width", Number(element, "stroke-width", 1) * factor);
        }
    }

    private static IEnumerable<XAttribute> Except(XElement element, string[] names) =>
        element.Attributes().Where(a => !a.IsNamespaceDeclaration && !names.Contains(a.Name.LocalName));

    private static string[] Names(XElement element, string attribute) => element.Attribute(attribute)?.Value.Split(' ') ?? [];

    /// <summary>
    /// The cast reads numbers the same way in every culture and throws on text that is not a
    /// number.
    /// </summary>
    private static float Number(XElement element, string attribute, float absent) => (float?)element.Attribute(attribute) ?? absent;

    private static Vector2 SizeOf(XElement root) => SizeOf(root.Attribute("viewBox")!.Value);

    /// <summary>
    /// Mirror and Fit reckon from a corner at zero, so another origin is refused. "0 0 64 32" gives
    /// 64 by 32.
    /// </summary>
    private static Vector2 SizeOf(string viewBox) => viewBox.Split(' ') is ["0", "0", var width, var height]
        ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
        : throw new FormatException($"A picture needs a viewBox of \"0 0 width height\", not \"{viewBox}\".");

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();
}
