/*
 * Walks through the lexicon and the postcard album, taking a picture at each stop. Walk first
 * resets the lexicon's save, so that both pages can be shown before anything is unlocked or sent.
 * It then unlocks entries for the full lexicon and discharges patients for the postcards, all in
 * the one booted game. The order matters, because the empty pictures cannot be taken once the
 * later steps have filled the pages.
 */
using WarmPaws.Content.Animals;
using WarmPaws.Driver;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;

namespace WarmPaws.Dev.Tours;

/// <summary>The lexicon and the postcards, each empty and full, and a postcard's coins on their way.</summary>
internal static class LexiconLeg
{
    /// <summary>
    /// The last stop turns to a second page of postcards, so a shorter list may leave that tap
    /// without a target.
    /// </summary>
    private static readonly (AnimalType Type, int Look)[] Senders =
        [(AnimalType.cat, 0), (AnimalType.panda, 0), (AnimalType.redfox, 1), (AnimalType.koala, 1)];

    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        Lexicon.instance!.InitSaveGame();
        Lexicon.instance.UpdateUnseen();
        game.OpenLexicon();
        tour.Stop("lexicon-empty");
        game.Tap("LexiconPage/Next");
        game.WaitForPage(UIStateID.postcards);
        tour.Stop("postcards-empty");
        game.ClosePage();
        ShowFullLexicon(tour, game);
        ShowPostcards(tour, game);
    }

    // Most of everything has been met, and the last few of each tab are still to come.
    private static void ShowFullLexicon(Tour tour, GameDriver game)
    {
        foreach (var category in Lexicon.instance!.categories)
        {
            // The range drops the last three entries, so a category of eight unlocks its first
            // five. One with fewer than three would throw here.
            foreach (var entry in category.entries[..^3])
            {
                Lexicon.UnlockID(entry.id, true);
            }
        }

        game.Wait(1);
        tour.Stop("lexicon-hud-marker");
        game.OpenLexicon();
        tour.Stop("lexicon-animals");
        game.Tap("LexiconPage/PageOn");
        game.Wait(0.6f);
        tour.Stop("lexicon-animals-2");
        // Tab 0 is the one already open and pictured above, so the loop starts at 1.
        for (var tab = 1; tab < Lexicon.instance.categories.Length; tab++)
        {
            game.Tap($"LexiconPage/Tab{tab}");
            game.Wait(0.6f);
            tour.Stop($"lexicon-{Lexicon.instance.categories[tab].id}");
        }

        game.ClosePage();
    }

    private static void ShowPostcards(Tour tour, GameDriver game)
    {
        var id = 100;
        foreach (var (type, look) in Senders)
        {
            // Set back before each sender, so that every discharge starts from a total of zero
            // instead of counting up over the loop.
            Postcards.instance!.savedata.postcardsTotal = 0;
            var patient = AnimalTemplates.For(type, look).Instantiate().Require<AnimalData>();
            patient.SetSaveData(new AnimalSaveData
            {
                id = id++,
                type = type,
                variationID = look,
                disease = DiseaseID.H_bruise_fore,
            });
            Postcards.OnAnimalDischarge(patient, true);
            // The patient being destroyed is the sign that its postcard is done. Waiting for it
            // here handles the senders one at a time, with ids 100 to 103.
            game.WaitUntil(() => patient.IsDestroyed, 5, $"the {type}'s postcard photo");
        }

        game.WaitUntil(() => Target.IsActive("NewPostcard"), 5);
        game.Wait(1);
        tour.Stop("postcards-hud");
        game.Tap("NewPostcard");
        game.WaitForPage(UIStateID.postcards);
        tour.Stop("postcards-full");
        game.Tap("PostcardPage/03");
        // Short on purpose: the coins have to be still in flight when the picture is taken.
        game.Wait(0.35f);
        tour.Stop("postcards-coins-flying");
        game.Tap("PostcardPage/PageOn");
        game.Wait(0.6f);
        tour.Stop("postcards-page-2");
    }
}
