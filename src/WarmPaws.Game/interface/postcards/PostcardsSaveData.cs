namespace WarmPaws.Rules.Interface;

/// <summary>The postcards' slot of the save game. A postcard's id is the id of the patient on its photo.</summary>
public sealed class PostcardsSaveData
{
    /// <summary>Every postcard ever sent; the chance of the next one falls with it.</summary>
    public int postcardsTotal;

    public int idPending;
    public float counterPending;

    /// <summary>Newest first.</summary>
    public List<int> postcards = [];

    /// <summary>Those whose coins have not been taken, newest first.</summary>
    public List<int> uncollected = [];
}
