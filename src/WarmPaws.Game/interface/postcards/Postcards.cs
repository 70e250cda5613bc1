namespace WarmPaws.Rules.Interface;

/// <summary>
/// A well-kept patient may send a postcard when it leaves: its photo in a postcard pose. The first ones come for sure,
/// later ones less often. Each new postcard pays its coins once, when it is first tapped on the page.
/// </summary>
public sealed partial class Postcards : Switchable
{
    public static Postcards? instance { get; private set; }

    /// <summary>Files the photos of a postcard test, with ids of their own.</summary>
    public static PhotoDelegate postcardTestCallback => (_animal, _photo) => instance?.OnTestCard(_animal, _photo);

    public required ScrollablePage scrollablePage { get; init; }

    public PostcardsSaveData savedata { get; private set; } = new();

    public int numTestCards { get; private set; }

    public static int postcardCoins => RewardData.GetCoins(RewardOrigin.postcard);

    /// <summary>
    /// Called at every discharge. True when a photo was asked for: the postcard then owns the patient's object and
    /// destroys it once the photo is done.
    /// </summary>
    public static bool OnAnimalDischarge(AnimalData _animal, bool _ignoreValues)
    {
        if (instance is null)
        {
            return false;
        }

        if (!_ignoreValues && _animal.GetReportData().postcardValue < Balancing.minAverageStateForPostcard)
        {
            return false;
        }

        if (Chance.Value() > GetChance(instance.savedata.postcardsTotal))
        {
            return false;
        }

        PhotoStudio.MakePhoto(_animal, AnimalPhotoType.postcard, instance.OnPhotoDone, null);
        return true;
    }

    /// <summary>The chance of a postcard after that many.</summary>
    public static float GetChance(int _postcardsTotal) =>
        Balancing.postcardChanceForFirstAnimal * MathF.Pow(Balancing.postcardChanceFactor, _postcardsTotal);

    /// <summary>Pays a postcard's coins the first time it is tapped.</summary>
    public static void OnPhotoClicked(Postcard _postcard)
    {
        if (instance is null)
        {
            return;
        }

        var reward = instance.GetReward(_postcard.id);
        if (reward <= 0)
        {
            return;
        }

        UIRewards.Add(FlyingObjectType.coin, reward, _postcard.Node.Position.AsVector2());
        Game.PlaySound(SoundType.button);
        instance.savedata.uncollected.Remove(_postcard.id);
        _postcard.OnCollected();
        instance.UpdateEventButton(true);
        Game.Save(false);
    }

    public int GetReward(int _id) => savedata.uncollected.Contains(_id) ? postcardCoins : 0;

    /// <summary>
    /// The photo studio's answer. Without a photo there is no postcard, but the patient still leaves.
    /// </summary>
    public void OnPhotoDone(AnimalData _animal, Texture? _photo)
    {
        if (_photo is not null)
        {
            PhotoStudio.SaveIcon(_photo, _animal.id, AnimalPhotoType.postcard);
            File(_animal.id);
        }

        _animal.Node.Destroy();
        if (_photo is not null)
        {
            UpdateEventButton(true);
            Game.Save(true);
        }
    }

    /// <summary>Drops the postcards whose photo file has gone.</summary>
    public void Check()
    {
        for (var i = savedata.postcards.Count - 1; i >= 0; i--)
        {
            var id = savedata.postcards[i];
            if (!PhotoStudio.PhotoExists(id, AnimalPhotoType.postcard))
            {
                savedata.uncollected.Remove(id);
                savedata.postcards.RemoveAt(i);
            }
        }
    }

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        Check();
        scrollablePage.SetNumEntries(savedata.postcards.Count);
        UpdateEventButton(false);
        base.Show(_show, _newState, _lastState, _instant);
    }

    /// <summary>The list's call for a row.</summary>
    public void GetData(Node _row, int _index, bool _visibleToUser, DateTime _time)
    {
        if (_row.Get<Postcard>() is not { } postcard)
        {
            Log.Error($"Postcards.GetData(): {_row.Name} missing postcard component!");
            return;
        }

        if (_index < 0 || _index >= savedata.postcards.Count)
        {
            postcard.SetData(-1, null, 0);
            return;
        }

        var id = savedata.postcards[_index];
        postcard.SetData(id, PhotoStudio.LoadPhoto(id, AnimalPhotoType.postcard), GetReward(id));
    }

    public void OnScroll() => Game.PlaySound(SoundType.page);

    protected override void OnCreate()
    {
        instance = this;
        scrollablePage.RequireData.Subscribe(this, GetData);
        scrollablePage.OnScroll.Subscribe(this, OnScroll);
    }

    private void File(int _id)
    {
        savedata.postcardsTotal++;
        savedata.postcards.Insert(0, _id);
        savedata.uncollected.Insert(0, _id);
    }

    // A test photo is kept under an id of its own and leaves the patient where it is.
    private void OnTestCard(AnimalData _animal, Texture? _photo)
    {
        if (_photo is null)
        {
            return;
        }

        numTestCards += 1000;
        var id = _animal.id + numTestCards;
        PhotoStudio.SaveIcon(_photo, id, AnimalPhotoType.postcard);
        File(id);
    }

    /// <summary>The HUD's button counts the postcards still unopened, and goes away with the last.</summary>
    private void UpdateEventButton(bool _sound)
    {
        if (IngameUI.instance is null)
        {
            return;
        }

        if (savedata.uncollected.Count == 0)
        {
            IngameUI.HideEventButton(EventButtonType.newPostcard);
            return;
        }

        IngameUI.ShowEventButton(EventButtonType.newPostcard, savedata.uncollected.Count, true, _sound);
    }
}
