namespace WarmPaws.Rules.Interface;

/// <summary>The lexicon's slot of the save game: ids, in category and entry order.</summary>
public sealed class LexiconSaveData
{
    public List<string> unlockedEntries = [];
    public List<string> unlockedCategories = [];
    public List<string> unseenEntries = [];

    public void Add(LexiconSaveData _other)
    {
        unlockedEntries.AddRange(_other.unlockedEntries);
        unlockedCategories.AddRange(_other.unlockedCategories);
        unseenEntries.AddRange(_other.unseenEntries);
    }
}
