/*
 * Reads the groups with an id from an SVG and derives default bones and slots from them for
 * RigModel. Groups stay in document order, which puts outer bones before nested ones and gives the
 * slots their order from back to front. A picture that does not exist leaves no groups instead of
 * failing.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Kelm.Engine.Drawing;

namespace Kelm.Engine.Animation;

/// <summary>The groups of a rig's picture, and the bones and slots that they imply.</summary>
internal sealed class RigSheet
{
    private readonly XElement[] groups = [];

    public RigSheet(string id)
    {
        if (!Art.Exists(id))
            return;
        var file = Art.Get(id).File;
        try
        {
            groups = [.. XDocument.Load(file).Descendants().Where(item => item.Name.LocalName == "g" && IdOf(item) is not null)];
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    public bool Has(string group) => groups.Any(other => IdOf(other) == group);

    /// <summary>
    /// Ancestors come nearest first, so the parent is the closest enclosing pivot, or null for
    /// none. "12,40" gives a joint of 12 and 40; RigModel checks that there are two numbers. A
    /// repeated id throws.
    /// </summary>
    public OrderedDictionary<string, RigFile.BoneEntry> Bones() => new(
        from item in groups
        where IsBone(item)
        let words = item.Attribute("data-pivot")!.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        let joint = Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
        select KeyValuePair.Create(IdOf(item)!, new RigFile.BoneEntry(joint, IdOf(item.Ancestors().FirstOrDefault(IsBone)))));

    /// <summary>
    /// An item whose grandparent is null sits directly under the document's root element, which
    /// makes it an outermost group.
    /// </summary>
    public OrderedDictionary<string, RigFile.SlotEntry> Slots(IEnumerable<string> spares) => new(
        from item in groups
        where (IsBone(item) || item.Parent!.Parent is null) && !spares.Contains(IdOf(item))
        select KeyValuePair.Create(IdOf(item)!, new RigFile.SlotEntry()));

    private static string? IdOf(XElement? item) => item?.Attribute("id")?.Value;

    private static bool IsBone(XElement item) => item.Attribute("data-pivot") is not null;
}
