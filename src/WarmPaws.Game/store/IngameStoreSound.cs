namespace Store;

/// <summary>The store's two sounds: a click and a page turn.</summary>
public enum IngameStoreSound
{
    undef,
    button1,
    button2,
}
