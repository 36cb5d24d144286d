using Kelm.Game.Data.Boosts;

namespace Kelm.Game.Data.Remote.Groups;

public sealed class RunesGroup() : BaseGroupDescription("rune", prefixField: "rne")
{
    public override string GroupDescription => "Руны";

    public override bool IsGroupArray => true;

    /// <summary>The one key, in exact case, that holds every rune.</summary>
    public string ListKey => $"groupParams_{PrefixField}";

    public override Type GetTypeForBaseGroup() => typeof(RuneData);
}
