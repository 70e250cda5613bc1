using WarmPaws.Rules.UI;

namespace WarmPaws.Driver;

/// <summary>The lexicon and the postcards, which the ring of pages reaches from the quest page.</summary>
public static class LexiconWays
{
    extension(GameDriver game)
    {
        /// <summary>From the HUD's quest button, back round the ring past the postcards, to the lexicon.</summary>
        public GameDriver OpenLexicon()
        {
            game.OpenPostcards();
            game.Tap("PostcardPage/Previous");
            return game.WaitForPage(UIStateID.lexicon);
        }

        /// <summary>From the HUD's quest button, back round the ring, to the postcards.</summary>
        public GameDriver OpenPostcards()
        {
            game.OpenQuests();
            game.Tap("QuestPage/Previous");
            return game.WaitForPage(UIStateID.postcards);
        }
    }
}
