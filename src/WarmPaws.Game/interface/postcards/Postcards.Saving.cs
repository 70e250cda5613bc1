/*
 * Loads, writes and resets savedata; after loading, Check drops postcards without a photo before
 * the HUD button counts the uncollected ones, silently.
 */
namespace WarmPaws.Rules.Interface;

// The postcards' slot of the save game.
public sealed partial class Postcards
{
    public override void SetSaveData(string _data, int _version)
    {
        ReadRecord<PostcardsSaveData>(_data, record => savedata = record);
        Check();
        UpdateEventButton(false);
    }

    public override string GetSaveData() => WriteRecord(() => savedata);

    public override void InitSaveGame() => savedata = new PostcardsSaveData();
}
