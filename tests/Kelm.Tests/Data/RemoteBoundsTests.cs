/*
 * Builds its own test cases from the game's data. Export flattens the default template into keys
 * and texts, Leaves and Walk find the numbers and formulas in it, Kind sorts them by member name,
 * and HostileFor or BoosterValues picks the bad values. The theory then puts one bad value into a
 * copy of the defaults, builds the overlay, runs RemoteCheck and expects either a logged refusal
 * or an InvalidDataException. The loaded data and the exported defaults are static and shared by
 * the cases, so a case must not change them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kelm.Game.Data;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Remote;
using RemoteValues = System.Collections.Generic.Dictionary<string, Kelm.Game.Data.Remote.RemoteValue>;

namespace Kelm.Tests.Data;

/// <summary>
/// Every price, amount, formula, factor, discount and time that the remote values can set, found in the exported
/// template, is made hostile one at a time: each of these would turn the economy around, and has to be refused.
/// </summary>
public sealed class RemoteBoundsTests : StageTest
{
    private const string Huge = "1000000000";

    // Links, kinds and levels, which other rules hold.
    private static readonly Regex notAnEconomyValue = new(
        "^(id.*|.*Id|.*Ids|rewards|rewardsItem|rewardsMedallion|param|currency|.*[tT]ype.*|rare|rank|.*[oO]rder|.*[iI]ndex.*"
        + "|.*[lL]evel.*|bonusParam|slotsCloseState|chestsIslandReward|.*[cC]hest.*|loseReward|forLocation)$");

    // What a number stands for, read from its name, so that a member added later is held to its kind at once.
    private static readonly (Regex Name, string Kind)[] kinds =
    [
        (new("^(duration|repeatTime)$"), "window"),
        (new("formula", RegexOptions.IgnoreCase), "formula"),
        (new("factor", RegexOptions.IgnoreCase), "factor"),
        (new("price", RegexOptions.IgnoreCase), "price"),
        (new("time|seconds", RegexOptions.IgnoreCase), "time"),
        (new("value|count|goal|energy|scrolls|coins|^add|adept|castle|resource|weight|chance|guaranty|hp$|silver",
            RegexOptions.IgnoreCase), "amount"),
    ];

    // Times at which 0 means that there is no such wait.
    private static readonly string[] timesThatMayBeNone =
        ["minTime_off", "timeReset", "timeAdd", "adsTime", "openTime", "culdownTime", "timeInSeconds"];

    /// <summary>
    /// Static fields are set in the order they are written, and Export reads this one, so it has to
    /// stand above defaults.
    /// </summary>
    private static readonly MainGameData data = MainGameData.Load();
    private static readonly RemoteValues defaults = Export();

    public static TheoryData<string, string, string> HostileValues()
    {
        // A case carries only strings: the key, the path inside its JSON, and the bad value.
        var cases = new TheoryData<string, string, string>();
        var seen = new HashSet<string>();
        foreach (var (key, path, name) in Leaves())
        {
            var kind = Kind(key, name);
            var isBooster = Regex.IsMatch(key, "^value_\\d+_pr$");
            // Digits become # so that one record or list entry stands for all of its siblings:
            // priceForBuild_3_i and priceForBuild_4_i both give priceForBuild_#_i, and only the
            // first is tried. Boosters keep their full key, because the meaning of their value
            // depends on the type of each one.
            var sameMember = isBooster ? key : Regex.Replace($"{key} {path}", "\\d+", "#");
            if (kind is not null && seen.Add(sameMember))
            {
                foreach (var hostile in isBooster ? BoosterValues(key) : HostileFor(kind, key, name))
                    cases.Add(key, path, hostile);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(HostileValues))]
    public void A_hostile_remote_value_is_refused_and_the_stored_one_kept(string key, string path, string hostile)
    {
        // The copy keeps the shared defaults whole for the next case; only the one key differs
        // from a valid export.
        var values = new RemoteValues(defaults) { [key] = Replace(defaults[key], path, hostile) };

        // Starts as true so that an InvalidDataException, which skips the assignment below, counts
        // as a refusal. An exception of another type still fails the test.
        var isRefused = true;
        try
        {
            RemoteCheck.Run(data, RemoteConfigRoot.CreateFromDefault(data, values));
            isRefused = Errors.Exists(error => error.Message.StartsWith("The remote values of", StringComparison.Ordinal));
        }
        catch (InvalidDataException)
        {
            // The whole overlay is dropped, which refuses this value too.
        }

        Errors.Clear();
        Assert.True(isRefused, $"{key} {path} = {hostile} was served");
    }

    [Fact]
    public void Every_kind_of_value_is_found_in_the_template()
    {
        // Kinds are guessed from names, so a renamed member could leave a kind without cases and
        // the theory would still pass. This makes such a gap fail.
        var found = Leaves().Select(leaf => Kind(leaf.Key, leaf.Name)).ToHashSet();

        Assert.Empty(new[] { "formula", "factor", "price", "time", "amount", "window" }.Except(found));
        // Only a discount booster is given 1.5, so this row proves that the template holds one and
        // that its type was recognised.
        Assert.Contains(HostileValues(), row => (string)row[2] == "1.5");
    }

    private static string? Kind(string key, string name)
    {
        // A plain key has no inner name, so its ending is cut off: formulaPriceAdept_2_i becomes
        // formulaPriceAdept and upgrade_af_0_ad becomes upgrade.
        var member = name.Length > 0 ? name : Regex.Replace(key, "(_af)?(_\\d+)?_[a-z]+$", "");
        // The first matching kind wins, so the order of the list matters: formulaPriceAdept is a
        // formula before it is a price, and repeatTime is a window before it is a time. Without a
        // match, Find returns an empty tuple, whose Kind is null, and the leaf is left out.
        return notAnEconomyValue.IsMatch(member) ? null : Array.Find(kinds, kind => kind.Name.IsMatch(member)).Kind;
    }

    /// <summary>
    /// Zero is tried only where it must be refused. Prices, amounts and windows fall to the last
    /// arm and are tried with a negative number alone. Of the formulas, 0-1000 is negative at once,
    /// and LVL-5 only while LVL is below 5.
    /// </summary>
    private static IEnumerable<string> HostileFor(string kind, string key, string name) => kind switch
    {
        "formula" => ["0-1000", "LVL-5"],
        "factor" => ["-50", "0", Huge],
        "time" when timesThatMayBeNone.Any(none => key.StartsWith(none, StringComparison.Ordinal) || name == none) =>
            ["-50", Huge],
        "time" => ["-50", "0", Huge],
        _ => ["-50"],
    };

    // A booster's value means something else for each type: a factor, a discount or the seconds that an hourglass skips.
    private static IEnumerable<string> BoosterValues(string key)
    {
        // The number in the key is the booster's index in ProductionBoosters: value_4_pr belongs
        // to entry 4.
        var index = int.Parse(Regex.Match(key, "\\d+").Value, CultureInfo.InvariantCulture);
        return data.Assets.ProductionBoosters[index].TypeBooster switch
        {
            TypeBooster.Discount => ["-0.5", "1", "1.5"],
            TypeBooster.SpeedUp => ["-50", "0", Huge],
            _ => ["-50", "0", Huge],
        };
    }

    private static RemoteValue Replace(RemoteValue value, string path, string hostile)
    {
        // A number has to go in as a JSON number, or the value could be refused for its type
        // instead of its size. Formulas do not parse and stay strings.
        JsonNode replaced = double.TryParse(hostile, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? JsonValue.Create(number)
            : JsonValue.Create(hostile);
        if (path.Length == 0)
            return new(hostile);

        // Parsing makes a new tree for each call, so the edit below does not reach the stored
        // text.
        var root = JsonNode.Parse(value.Text)!;
        var steps = path.Split('/');
        // Walks every step but the last, because a node is replaced through its parent. For
        // formulas/0/formula the parent is entry 0 of the list, and its member formula is set.
        var parent = steps[..^1].Aggregate(root, Step);
        if (parent is JsonArray array)
            array[int.Parse(steps[^1], CultureInfo.InvariantCulture)] = replaced;
        else
            parent[steps[^1]] = replaced;
        return new(root.ToJsonString());

        static JsonNode Step(JsonNode node, string step) =>
            node is JsonArray list ? list[int.Parse(step, CultureInfo.InvariantCulture)]! : node[step]!;
    }

    private static IEnumerable<(string Key, string Path, string Name)> Leaves()
    {
        foreach (var (key, value) in defaults)
        {
            // Lists and records arrive as JSON text and are known by their first character. Of the
            // plain values only numbers and formulas count; switches and other texts are passed
            // over.
            if (value.Text.StartsWith('[') || value.Text.StartsWith('{'))
            {
                foreach (var (path, name) in Walk(JsonNode.Parse(value.Text)!, "", ""))
                    yield return (key, path, name);
            }
            else if (key.StartsWith("formula", StringComparison.Ordinal) || IsNumber(value.Text))
            {
                yield return (key, "", "");
            }
        }
    }

    private static IEnumerable<(string Path, string Name)> Walk(JsonNode node, string path, string name)
    {
        // Entries of a list have no name of their own and take that of the list, so a bare number
        // in a list of prices is still judged as a price.
        var children = node switch
        {
            JsonObject record => record.Select(pair => (Step: pair.Key, Name: pair.Key, Child: pair.Value)),
            JsonArray list => list.Select((child, index) => (Step: $"{index}", Name: name, Child: child)),
            _ => [],
        };
        // A JSON null shows up as a null child, which has nothing to replace or to walk into.
        foreach (var (step, childName, child) in children.Where(entry => entry.Child is not null))
        {
            var childPath = path.Length == 0 ? step : $"{path}/{step}";
            if (child is JsonValue leaf)
            {
                // Formulas are taken by name because most would not parse as numbers. A number
                // written as a string counts too, since ToString gives its text without quotes.
                if (childName == "formula" || IsNumber(leaf.ToString()))
                    yield return (childPath, childName);
            }
            else
            {
                foreach (var found in Walk(child!, childPath, childName))
                    yield return found;
            }
        }
    }

    private static bool IsNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private static RemoteValues Export()
    {
        var root = RemoteConfigRoot.CreateFromDefault(data);
        // The template is read only after the groups have been created.
        root.CreateGroups();
        // A string is taken without its quotes and anything else as its JSON text, so that a list
        // still starts with the bracket that Leaves looks for.
        return JsonNode.Parse(root.Template.ToFlatJson())!.AsObject().ToDictionary(
            pair => pair.Key,
            pair => new RemoteValue(pair.Value is JsonValue value && value.TryGetValue<string>(out var text)
                ? text
                : pair.Value!.ToJsonString()));
    }
}
