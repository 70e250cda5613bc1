/*
 * Unlocks lexicon entries by id through a static call.
 */
namespace WarmPaws.Rules.Interface;

public class Lexicon : IGlobal
{
    public static void UnlockID(string _id, bool _fromSavegame)
    {
    }

    public override void Init()
    {
    }
}
