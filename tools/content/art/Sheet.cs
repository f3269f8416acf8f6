/*
 * Turns one element of an SVG file into a document that stands alone. The constructor loads the
 * XML and indexes its elements by id; Draw checks the box, has Inline copy the element and wraps
 * the copy in a new root. Inline, InlineUse and Define call one another: a use is expanded in
 * place, even from another sheet, while the target of a url(#…) is copied into a dictionary that
 * lasts for one Draw and is shared by all the sheets it visits. The loaded tree is only read, so a
 * sheet can be drawn from repeatedly.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Mossbell.Content;

/// <summary>An SVG file of many drawings: each element with a data-box is one, named by its id.</summary>
internal sealed partial class Sheet
{
    /// <summary>
    /// Depth grows by one for each use followed and each definition copied, not for plain nesting.
    /// A use that leads back to itself is refused at depth 25.
    /// </summary>
    private const int DeepestUse = 24;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Compared by local name, so xlink:href is left out as well. Draw sets the size and viewBox
    /// anew, and InlineUse folds x, y and transform into one transform.
    /// </summary>
    private static readonly string[] NotInherited = ["id", "width", "height", "viewBox", "x", "y", "href", "transform"];

    private readonly string _file;
    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _elements = [];
    private readonly Func<string, Sheet?> _sheetAt;
    private readonly Palettes _palettes;

    public Sheet(string file, string name, Func<string, Sheet?> sheetAt, Palettes palettes)
    {
        (_file, Name, _sheetAt, _palettes) = (file, name, sheetAt, palettes);
        try
        {
            // Without SetLineInfo the elements would carry no line numbers for Line to put in
            // errors.
            _root = XDocument.Load(file, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }

        // Descendants leaves out the root itself, so an id on the root cannot be drawn or referred
        // to.
        foreach (var element in _root.Descendants().Where(element => element.Attribute("id") is not null))
        {
            if (!_elements.TryAdd(element.Attribute("id")!.Value, element))
            {
                throw Line(element).Error($"The id \"{element.Attribute("id")!.Value}\" is used twice.");
            }
        }
    }

    public string Name { get; }

    public IEnumerable<string> DrawingIds => _elements.Where(entry => entry.Value.Attribute("data-box") is not null).Select(entry => entry.Key);

    public Drawing Draw(string id)
    {
        var element = _elements[id];
        if (Numbers(element, "data-box") is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw Line(element).Error("A data-box is \"left top width height\".");
        }

        // The element's own resolution goes before the root's, and 1 is the last resort. A box 200
        // wide and 100 high at resolution 2 counts as 400 pixels against the limit.
        var resolution = Numbers(element, "data-resolution") is [var own] ? own : Numbers(_root, "data-resolution") is [var shared] ? shared : 1;
        if (MathF.Max(width, height) * resolution > Atlas.LargestPicture)
        {
            throw Line(element).Error($"A picture has at most {Atlas.LargestPicture} pixels a side; lower its data-resolution.");
        }

        var definitions = new Dictionary<string, XElement>();
        // The body must be copied before the document is put together: copying fills the
        // definitions, and defs is written ahead of the body.
        var body = Inline(element, definitions, depth: 0);
        var document = new XElement(
            Svg + "svg",
            Inherited(_root),
            new XAttribute("width", width),
            new XAttribute("height", height),
            new XAttribute("viewBox", $"{x} {y} {width} {height}"),
            new XElement(Svg + "defs", definitions.Values),
            body);
        var slice = Numbers(element, "data-slice");
        // One number serves both ways and two are width and height: "8" gives 8 by 8, "8 4" gives
        // 8 by 4.
        var border = slice.Length == 0 ? default : new SKSize(slice[0], slice[^1]);
        return new Drawing(Name, document.ToString(SaveOptions.DisableFormatting), SKRect.Create(x, y, width, height), border, resolution);
    }

    /// <summary>
    /// Draw passes the root, so a fill set there still reaches the drawing; attributes of groups
    /// between the root and the element are not carried over.
    /// </summary>
    private static IEnumerable<XAttribute> Inherited(XElement element) =>
        element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration && !NotInherited.Contains(attribute.Name.LocalName));

    [GeneratedRegex(@"^url\(#(.+)\)$")]
    private static partial Regex Reference();

    // Replaces each <use> by what it names, so that a drawing stands alone and a part can be recoloured.
    private XElement Inline(XElement source, Dictionary<string, XElement> definitions, int depth)
    {
        // Ids are dropped, since a part used twice would otherwise repeat them. Comments become
        // null, which XElement ignores.
        var copy = source.Name.LocalName == "use"
            ? InlineUse(source, definitions, depth)
            : new XElement(
                source.Name,
                source.Attributes().Where(attribute => attribute.Name != "id"),
                source.Nodes().Select(node => node is XElement child ? Inline(child, definitions, depth) : node as XText as XNode));
        foreach (var attribute in copy.Attributes())
        {
            if (Reference().Match(attribute.Value) is { Success: true } reference)
            {
                attribute.Value = $"url(#{Define(source, reference.Groups[1].Value, definitions, depth)})";
            }
        }

        // The swap works on the finished copy, so inner swaps come first: #111>#222 on a part,
        // then #222>#333 on its use, gives #333. Definitions are kept outside the copy and keep
        // their colours.
        return source.Attribute("data-swap") is { } swaps
            ? XElement.Parse(_palettes.Swap(copy.ToString(SaveOptions.DisableFormatting), Line(source, swaps.Value).Words, Line(source)))
            : copy;
    }

    private XElement InlineUse(XElement use, Dictionary<string, XElement> definitions, int depth)
    {
        var href = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value ?? "";
        if (href.Split('#') is not [var file, var id] || depth > DeepestUse)
        {
            throw Line(use).Error($"\"{href}\" is no reference, or leads back to itself.");
        }

        // "#leaf" means this sheet; "trees.svg#leaf" is looked up relative to this sheet's folder.
        var sheet = file == "" ? this : _sheetAt(Path.GetFullPath(file, Path.GetDirectoryName(_file)!)) ?? throw Line(use).Error($"There is no sheet {file}.");
        var target = sheet._elements.GetValueOrDefault(id) ?? throw Line(use).Error($"Nothing has the id \"{href}\".");
        var transform = $"{use.Attribute("transform")?.Value} translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";
        // The target's own sheet does the copying, so that ids and relative paths inside it are
        // resolved there. The translation comes after the use's transform and is subject to it:
        // scale(2) with x="3" moves the part by 6.
        return new XElement(Svg + "g", Inherited(use), new XAttribute("transform", transform.Trim()), sheet.Inline(target, definitions, depth + 1));
    }

    private string Define(XElement user, string id, Dictionary<string, XElement> definitions, int depth)
    {
        // Definitions from several sheets meet in one document, so the sheet's name keeps equal
        // ids apart: "bark" in "trees/oak" becomes "trees-oak-bark". Each is copied once, however
        // many elements refer to it.
        var unique = $"{Name.Replace('/', '-')}-{id}";
        if (!definitions.ContainsKey(unique))
        {
            var definition = Inline(_elements.GetValueOrDefault(id) ?? throw Line(user).Error($"Nothing has the id \"{id}\"."), definitions, depth + 1);
            definition.SetAttributeValue("id", unique);
            definitions[unique] = definition;
        }

        return unique;
    }

    private float[] Numbers(XElement element, string attribute) =>
        [.. Line(element, element.Attribute(attribute)?.Value ?? "").Words.Select(Line(element).ToNumber)];

    private SourceLine Line(XElement element, string text = "") => new(_file, ((IXmlLineInfo)element).LineNumber, text);
}
