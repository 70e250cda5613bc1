/*
 * Remembers the last selected animal, starting at -1 for none.
 */
namespace WarmPaws.Rules.Treatment;

public sealed class Report : UIGroup
{
    public static int lastSelectedAnimal { get; set; } = -1;
}
