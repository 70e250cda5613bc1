/*
 * Shows the result of a stay and leads the player to the stamp that ends it. OnEnable loads the
 * selected room's patient and resets the count; OnFrame then advances the clock, and StepCount
 * adds one status at a time until OfferStamp puts the stamp on the item bar. OnStamp swaps the
 * close button for the check button, and OnClose finishes the running minigame. The static fields
 * lastSelectedAnimal and closed are shared by all instances, so OnEnable has to set them anew for
 * each patient.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The screen of the report: the patient's card, the coins of its stay counted up one by one, the video for extra
/// diamonds, and the stamp that closes the stay.
/// </summary>
public sealed partial class Report : IMinigameScreen
{
    /// <summary>
    /// States 0 to 3 each count one status, 4 offers the stamp, and 5 means that the count is over.
    /// </summary>
    private const int lastStatusState = 4;

    public PatientCard card { get; init; } = new();

    public required UiNode coinsOrigin { get; init; }

    public UiNode? diamondsOrigin { get; init; }

    public Node? stamp { get; init; }

    public required AnimatedValue rewardValue { get; init; }

    /// <summary>The four status symbols in the order of the count: condition, food, care, comfort.</summary>
    public Node[] statusSymbols { get; init; } = [];

    public AnimalStatusList? statusList { get; init; }

    public Node? btnVideo { get; init; }

    public Node? objVideoReward { get; init; }

    public Node? objVideoUnavailable { get; init; }

    public Node? objVideoOffline { get; init; }

    public Label? txtVideoReward { get; init; }

    public Node? checkButton { get; init; }

    public Node? closeButton { get; init; }

    public Node? indicatorHealed { get; init; }

    public Node? indicatorReferral { get; init; }

    public Node? btnBuyRoom { get; init; }

    /// <summary>
    /// A hand that shows the way from the stamp on the item bar to the report, while the stamp waits.
    /// </summary>
    public Node? objStampHelp { get; init; }

    public Sound? statusSoundGood { get; init; }

    public Sound? statusSoundBad { get; init; }

    public float delaysFirstStatus { get; init; } = 2.5f;

    public float delaysNextStatus { get; init; } = 1;

    /// <summary>
    /// Id of the patient on the report, or -1 for none; the video reward is matched against it.
    /// </summary>
    public static int lastSelectedAnimal { get; set; } = -1;

    public static int lastAnimal => lastSelectedAnimal;

    public static bool closed { get; private set; }

    public bool stamped { get; private set; }

    public bool videoStarted { get; private set; }

    /// <summary>
    /// Seconds since the report opened, not since the last step, so StepCount compares it with a
    /// running total.
    /// </summary>
    public float statusCounter { get; private set; }

    public int statusCounterState { get; private set; }

    public ReportData? data { get; private set; }

    private AudioSource? audio => Node.Get<AudioSource>();

    public static void ResetAnimal() => lastSelectedAnimal = -1;

    public override bool OnBack()
    {
        OnClose();
        return true;
    }

    public void OnClose()
    {
        if (closed)
        {
            return;
        }

        // Only a stamped report asks the game for leave. A refusal returns before anything has
        // changed, so closing can be tried again.
        if (stamped && MinigameManager.activeGame is { } game)
        {
            if (!game.OnUIWantsToClose(false))
            {
                return;
            }
        }

        lastSelectedAnimal = -1;
        Inventory.Cleanup();
        closed = true;
        // This runs for an unstamped report too: leaving without the stamp still finishes the
        // active game.
        if (MinigameManager.activeGame is { } running)
        {
            running.phase = MinigamePhase.finished;
            MinigameManager.OnMinigameFinished(running.therapy, false, true, true);
        }

        MinigameUI.Hide();
        Game.PlayClickSound();
    }

    public void OnStamp(Item _item)
    {
        if (stamped || closed)
        {
            return;
        }

        // Set first, as it makes a second stamp return above and OnBuyRoomButton refuse.
        stamped = true;
        stamp?.Active = true;
        objStampHelp?.Active = false;
        if (Options.playSounds)
        {
            audio?.Play();
        }

        checkButton?.Active = true;
        closeButton?.Active = false;
        btnBuyRoom?.Active = false;
    }

    public int GetCoins() => rewardValue.value;

    /// <summary>All that the stay has earned, however far the counter has counted.</summary>
    public int GetCoinsEarned() => data?.GetCoinsTotal() ?? GetCoins();

    /// <summary>
    /// Pays only when the last video watched was for this very patient; with no patient, or another
    /// one's video, it is zero.
    /// </summary>
    public int GetDiamonds() =>
        lastSelectedAnimal >= 0 && PlayerData.lastVideoAnimal == lastSelectedAnimal
            ? RewardData.GetDiamonds(RewardOrigin.video, 0)
            : 0;

    public Vector2 GetCoinsOrigin() => coinsOrigin.ScreenRect.Center;

    public Vector2 GetDiamondsOrigin() => (diamondsOrigin ?? coinsOrigin).ScreenRect.Center;

    public void SetNextStatusState(int _coins)
    {
        // The state moves on before sound is considered, so the count also runs with sounds
        // switched off.
        statusCounterState++;
        rewardValue.AddValue(_coins);
        if (audio is not { } source || !Options.playSounds)
        {
            return;
        }

        // Zero coins count as a bad result and play the bad sound.
        if ((_coins > 0 ? statusSoundGood : statusSoundBad) is { } sound)
        {
            source.PlayOneShot(sound);
        }
    }

    protected override void OnEnable()
    {
        // Cleared before the room is checked, so that a room without a patient does not leave the
        // previous patient's id behind.
        lastSelectedAnimal = -1;
        if (Room.selected?.animal is not { } animal)
        {
            return;
        }

        lastSelectedAnimal = animal.id;
        card.Show(animal);
        Game.PlaySound(animal.healed ? SoundType.healed : SoundType.referral);
        indicatorHealed?.Active = animal.healed;
        indicatorReferral?.Active = !animal.healed;
        btnBuyRoom?.Active = !animal.healed;
        stamped = false;
        videoStarted = false;
        data = animal.GetReportData();
        // The counter starts at the base coins; SetNextStatusState adds the status amounts on top
        // of it.
        rewardValue.SetValue(data.coinsBase);
        statusList?.Node.Active = data.usedBox;
        if (data.usedBox)
        {
            statusList?.SetData(data);
        }

        stamp?.Active = false;
        objStampHelp?.Active = false;
        checkButton?.Active = false;
        closeButton?.Active = true;
        // The flag is static and still true from the last report; left so, OnClose and OnStamp
        // would ignore the player.
        closed = false;
        foreach (var symbol in statusSymbols)
        {
            // Scale zero hides the symbol while its node stays active; ShowSymbol brings it to
            // full size.
            symbol.LocalScale = Vector3.Zero;
        }

        statusCounter = 0;
        statusCounterState = 0;
        txtVideoReward?.Text = RewardData.GetDiamonds(RewardOrigin.video, 0)
            .ToString(System.Globalization.CultureInfo.InvariantCulture);
        UpdateVideoStatus();
    }

    protected override void OnFrame()
    {
        if (data is not null && statusCounterState <= lastStatusState)
        {
            statusCounter += Time.Delta;
            StepCount(data);
        }

        // Repeated every frame, because the connection and the video's readiness can change while
        // the report is open.
        UpdateVideoStatus();
    }

    private void StepCount(ReportData _data)
    {
        if (!_data.usedBox)
        {
            if (statusCounter >= delaysFirstStatus)
            {
                // Without a stay in the box there is nothing to count, so the state jumps past the
                // last one and OnFrame stops calling this method.
                statusCounterState = lastStatusState + 1;
                OfferStamp();
            }

            return;
        }

        // With the default delays the states fall due at 2.5, 3.5, 4.5 and 5.5 seconds, and the
        // stamp at 6.5. One call handles one state, so after a long frame the overdue ones follow
        // in the next frames.
        if (statusCounter < delaysFirstStatus + (statusCounterState * delaysNextStatus))
        {
            return;
        }

        switch (statusCounterState)
        {
            case 0:
                ShowSymbol(0, _data.coinsCondition);
                break;
            case 1:
                ShowSymbol(1, _data.coinsFood);
                break;
            case 2:
                ShowSymbol(2, _data.coinsCare);
                break;
            case 3:
                ShowSymbol(3, _data.coinsComfort);
                break;
            default:
                statusCounterState++;
                OfferStamp();
                break;
        }
    }

    private void ShowSymbol(int _index, int _coins)
    {
        // A layout with fewer symbols still gets the coins and the next state; otherwise StepCount
        // would repeat this state forever.
        if (_index < statusSymbols.Length)
        {
            statusSymbols[_index].Get<Animator>()?.SetTrigger("show");
            statusSymbols[_index].LocalScale = Vector3.One;
        }

        SetNextStatusState(_coins);
    }

    private void OfferStamp()
    {
        // The count can run out after the report was closed, and then no stamp may reach the item
        // bar.
        if (!closed)
        {
            Inventory.SetItem(ItemType.stamp, AnimalType.none, AnimalClass.none);
            objStampHelp?.Active = true;
        }
    }
}
