/*
 * Writes the stock as text and reads it back through SafeXml, logging exceptions instead of
 * passing them on. Init has to run before a load, because it replaces savedata and gathers the
 * scene's stock that the load merges in.
 */
namespace WarmPaws.Rules.World;

// The stock in the save game. A load never takes away what the scene has already shown to be owned.
public sealed partial class DecoManager
{
    public override void SetSaveData(string _data, int _version)
    {
        SafeXml.Prepare<DecoManagerSaveData>();
        if (_data.Length == 0)
        {
            return;
        }

        try
        {
            var before = savedata.stock;
            savedata = SafeXml.Read<DecoManagerSaveData>(_data);
            foreach (var earlier in before)
            {
                // GetStock already reads the loaded data here. With 3 before and 1 loaded, 2 are
                // added; with 5 loaded, the count stays 5.
                var loaded = GetStock(earlier.type, earlier.variation);
                if (loaded < earlier.count)
                {
                    AddToStock(earlier.type, earlier.variation, earlier.count - loaded);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"DecoManager.SetSaveData(): exception: {exception}");
        }
    }

    public override string GetSaveData()
    {
        try
        {
            return SafeXml.Write(savedata);
        }
        catch (Exception exception)
        {
            Log.Error($"DecoManager.GetSaveData(): exception: {exception}");
            return string.Empty;
        }
    }
}
