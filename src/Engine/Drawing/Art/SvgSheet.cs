using System.Xml.Linq;

namespace PepperLagoon.Engine;

/// <summary>
/// Cuts one element out of a sheet of drawings, so that it can be drawn on its own. A
/// <c>&lt;symbol&gt;</c> brings its own <c>viewBox</c>; any other element is drawn in the sheet's
/// coordinates (its ancestors' transforms are not applied) and framed later by its ink.
/// </summary>
static class SvgSheet
{
    /// <summary>Elements that draw nothing by themselves but may be referred to by the one cut out.</summary>
    static readonly HashSet<string> Referable =
    [
        "defs",
        "style",
        "symbol",
        "linearGradient",
        "radialGradient",
        "clipPath",
        "mask",
        "filter",
        "pattern",
        "marker",
    ];

    /// <summary>
    /// The SVG text of the element with the id, and whether it still needs framing; null when the
    /// sheet has no such element.
    /// </summary>
    public static (string Svg, bool NeedsFrame)? Extract(string sheet, string id)
    {
        var root = XDocument.Parse(sheet).Root;
        var target = root?.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id);
        if (root is null || target is null)
            return null;

        var alone = new XElement(root.Name, root.Attributes().Where(attribute => attribute.IsNamespaceDeclaration));
        alone.Add(root.Elements().Where(element => element != target && Referable.Contains(element.Name.LocalName)));

        var viewBox = (string?)target.Attribute("viewBox");
        if (target.Name.LocalName == "symbol")
            alone.Add(target.Nodes());
        else
            alone.Add(target);
        if (target.Name.LocalName == "symbol" && viewBox is not null)
        {
            alone.SetAttributeValue("viewBox", viewBox);
            return (alone.ToString(SaveOptions.DisableFormatting), false);
        }
        return (alone.ToString(SaveOptions.DisableFormatting), true);
    }
}
