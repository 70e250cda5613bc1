namespace WarmPaws.Rules.Core;

/// <summary>A system's answer to an unlock. Anything above <see cref="none"/> means that it was handled.</summary>
public enum UnlockType
{
    undef,
    none,
    deco,
    item,
}

/// <summary>A system whose things the store sells. It adds itself to <see cref="Game"/> when created.</summary>
public interface IStoreConnectible
{
    /// <summary>True when the id is its own; then how many are owned, and the most that may be.</summary>
    bool GetItemData(string _id, out int _current, out int _max);

    /// <summary>
    /// True when it took the purchase. A restore is one without a price. While <see cref="IngameStore.replaying"/>
    /// is set, whatever the save game already counts must not be given again.
    /// </summary>
    bool OnPurchase(string _id, int _count, bool _restore);

    Sprite? GetPurchaseIcon(string _id);

    UnlockType OnUnlock(string _id);

    void OnStoreClose();

    List<string> GetStoreIDs();
}
