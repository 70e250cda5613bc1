/*
 * Tests postcards from a patient's discharge to the coins they pay. A discharged patient that
 * earns a card has its photo taken before it is destroyed, so the tests wait for that before they
 * look at the saved lists. The page's save data keeps all cards in one list and those not yet
 * tapped in another, and the photos lie in files of their own. That is why a photo can be deleted
 * or spoilt here while its card is still listed.
 */
using Store;
using WarmPaws.Content.Animals;
using WarmPaws.Driver;
using WarmPaws.Engine.Storage;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Interface;

/// <summary>
/// Postcards in the real game: the photo, the page, its coins by pointer, a lost photo and a restart.
/// </summary>
public sealed class PostcardTests : PlayTest
{
    private const int PatientID = 42;
    private const int FirstBox = 11;
    private const int ReportPhase = 3;

    private static Postcards Page => Postcards.instance!;

    // A patient fed its best, with full bowls and all the care that counts, against one left as it came.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAWellKeptPatientSendsAPostcardWhenItLeaves(bool wellKept)
    {
        Player.ToOverview().QuietStory();
        var patient = Patient(PatientID, wellKept);

        patient.OnDischarge();
        Player.Wait(1);

        Assert.True(patient.IsDestroyed);
        // The patient leaves in both cases, but only the well kept one may leave an entry and a
        // photo behind.
        Assert.Equal(wellKept ? [PatientID] : [], Page.savedata.postcards);
        Assert.Equal(wellKept, PhotoStudio.PhotoExists(PatientID, AnimalPhotoType.postcard));
    }

    [Fact]
    public void TheFirstPostcardComesWithItsOwnPhotoAndPaysOnceWhenTapped()
    {
        Player.ToOverview().QuietStory();
        var patient = Patient(PatientID, wellKept: true);

        Assert.True(Postcards.OnAnimalDischarge(patient, false));
        // The photo is taken after the call has returned, and the patient is there until it is
        // done.
        Player.WaitUntil(() => patient.IsDestroyed, 5, "the photo is taken");

        Assert.Equal([PatientID], Page.savedata.postcards);
        Assert.True(PhotoStudio.PhotoExists(PatientID, AnimalPhotoType.postcard));
        Player.WaitUntil(() => Target.IsActive("NewPostcard"), 5);
        Assert.Equal("1", Target.TextOf("NewPostcard/Badge"));
        Player.Tap("NewPostcard");
        Player.WaitForPage(UIStateID.postcards);
        Assert.True(Target.IsActive("PostcardPage/03/Reward"));
        var coins = IngameStore.coins;

        // Three quick taps on the card must pay its coins only once.
        Player.TapQuickly("PostcardPage/03", 3);
        Player.WaitUntil(() => UIRewards.isEmpty);

        Assert.Equal(coins + Postcards.postcardCoins, IngameStore.coins);
        Assert.False(Target.IsActive("PostcardPage/03/Reward"));
        // Collecting takes the card off the uncollected list, while the total still counts it.
        Assert.Empty(Page.savedata.uncollected);
        Assert.False(Target.IsActive("NewPostcard"));
        Assert.Equal(1, Page.savedata.postcardsTotal);
    }

    [Fact]
    public void AnUnopenedPostcardWaitsOverARestartAndALostPhotoLeavesThePage()
    {
        Player.ToOverview().QuietStory();
        foreach (var id in new[] { 7, 8 })
        {
            // The chance falls after the first, so the second is given the first one's.
            Page.savedata.postcardsTotal = 0;
            var patient = Patient(id);
            // These patients aren't well kept, yet with true as the second argument each one sends
            // its card.
            Postcards.OnAnimalDischarge(patient, true);
            Player.WaitUntil(() => patient.IsDestroyed, 5, "the photo is taken");
        }

        Restart().ToOverview().QuietStory();
        // The newest card comes first, so 8 stands before 7.
        Assert.Equal([8, 7], Page.savedata.postcards);
        Player.WaitUntil(() => Target.IsActive("NewPostcard") && Target.TextOf("NewPostcard/Badge") == "2", 5);

        // The photo is deleted before the page opens. The page then drops card 8 from both lists,
        // and card 7 moves up to the first place, 03, leaving 04 empty.
        DataFolder.Delete(PhotoStudio.GetSavePath(8, AnimalPhotoType.postcard));
        Player.Tap("NewPostcard");
        Player.WaitForPage(UIStateID.postcards);

        Assert.Equal([7], Page.savedata.postcards);
        Assert.Equal([7], Page.savedata.uncollected);
        Assert.True(Target.IsActive("PostcardPage/03/Reward"));
        Assert.False(Target.IsActive("PostcardPage/04"));
    }

    [Fact]
    public void ACorruptPhotoHidesOnlyItsOwnCardAndTheGameGoesOn()
    {
        Player.ToOverview().QuietStory();
        foreach (var id in new[] { 7, 8 })
        {
            Page.savedata.postcardsTotal = 0;
            var patient = Patient(id);
            Postcards.OnAnimalDischarge(patient, true);
            Player.WaitUntil(() => patient.IsDestroyed, 5, "the photo is taken");
        }

        // Here the file exists but holds no picture. Unlike a lost photo, this keeps card 8 in the
        // list: its place, 03, is hidden and card 7 stays at 04.
        DataFolder.WriteBytes(PhotoStudio.GetSavePath(8, AnimalPhotoType.postcard), "not a picture"u8.ToArray());
        Player.Tap("NewPostcard");
        Player.WaitForPage(UIStateID.postcards);

        ExpectComplaint("PhotoStudio.LoadIcon(): 8 typepostcard could not create texture!");
        Assert.False(Target.IsActive("PostcardPage/03"));
        Assert.True(Target.IsActive("PostcardPage/04/Reward"));
        Assert.Equal([8, 7], Page.savedata.postcards);
        // The page must still close normally after the failed load.
        Player.PressBack();
        WaitForState(UIStateID.ingame);
    }

    [Fact]
    public void TheEmptyPageSaysHowPostcardsCome()
    {
        Player.ToOverview().QuietStory();
        // With no postcard there is no event button to tap, so the page is opened through its
        // state.
        UISystem.SetState(UIStateID.postcards, UIStateStyle.standard);
        Player.WaitForPage(UIStateID.postcards);

        Assert.True(Target.IsActive("PostcardPage/Empty"));
        Assert.False(Target.IsActive("PostcardPage/03"));
    }

    // A patient as the factory makes it, at the report of its chill, which it spent in the first box.
    private static AnimalData Patient(int id, bool wellKept = false)
    {
        var patient = AnimalTemplates.For(AnimalType.cat, 0).Instantiate().Require<AnimalData>();
        // Food, water and cleanliness are full for the well kept patient and at half for the
        // other, which also has no meal and no care to its name.
        var full = wellKept ? 1 : 0.5f;
        // Loading a made-up save puts the patient straight at its report, so no treatment has to
        // be played first.
        patient.SetSaveData(new AnimalSaveData
        {
            id = id,
            type = AnimalType.cat,
            disease = DiseaseID.I_chill,
            diseasePhase = ReportPhase,
            box = FirstBox,
            statusFood = full,
            statusWater = full,
            statusClean = full,
            foodCount = wellKept ? 1 : 0,
            foodQualitySum = wellKept ? Balancing.maxFoodQuality : 0,
            treatCount = wellKept ? Balancing.maxCareI : 0,
        });
        return patient;
    }
}
