using WarmPaws.Content.Decorations;
using WarmPaws.Content.Minigames;
using WarmPaws.Content.Publisher;
using WarmPaws.Content.Stages;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;

namespace WarmPaws.Content;

/// <summary>The whole game as the engine sees it.</summary>
public static class GameContent
{
    public const string Title = "暖爪诊所";

    /// <summary>The game's share of the set-up. A host adds its own: clock, seed, screen, graphics, files.</summary>
    public static AppSetup Setup() => new()
    {
        Version = typeof(GameContent).Assembly.GetName().Version!.ToString(fieldCount: 3),
        Scenes = [LoaderScene.Scene, GameScene.Scene],
        Resources = DecoPieces.AddTo(MinigameTemplates.AddTo(PublisherContent.AddTo(new ResourceLibrary())))
            .Add($"{LocaManager.baseFileName}zh", () => DataFiles.ReadBytes("texts/loca_zh.xml")),
        GameAssemblies = [typeof(Game).Assembly],
    };
}
