/*
 * Shows a puppy on a lawn with a title and one button. Build makes the puppy and its voice first,
 * then the local Greet, which uses both, and last hands Greet to the button as its action. The
 * only state that is stored is the count of presses in Prefs.
 */
using WarmPaws.Content.Animals;
using WarmPaws.Content.Sounds;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Engine.Storage;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content;

/// <summary>A puppy that is glad to be greeted.</summary>
public static class WelcomeScene
{
    /// <summary>
    /// The stored count is found by this key, so renaming it would start a new count.
    /// </summary>
    private const string PressesKey = "presses";

    public static Scene Scene { get; } = new("welcome", Build);

    private static void Build(Node root)
    {
        var puppy = AnimalModel.Build(Puppy.Species).Turned(0, 200, 0);
        var voice = puppy.Add(new AudioSource());
        var lawn = Shape.Disc(40, Color.Hex(0xBFF0D4)).ToMesh("lawn");
        var camera = new Camera { Background = Color.Hex(0xFDEBCF), FieldOfView = 30, Lighting = Lighting.Studio };

        void Greet()
        {
            // The new count is written before the log line reads it back, so the log includes this
            // press.
            Prefs.SetInt(PressesKey, Prefs.GetInt(PressesKey) + 1);
            Log.Info($"Pressed {Prefs.GetInt(PressesKey)}");
            puppy.Require<Animator>().SetTrigger(AnimalMachine.OnTap);
            voice.PlayOneShot(AnimalSounds.PuppyYip);
        }

        root.Holding(
            new Node("Camera").At(0, 1.4f, -5.2f).Facing(new Vector3(0, 0.7f, 0)).With(camera),
            new Node("Lawn").With(new MeshRenderer(lawn) { CastsShadow = false }),
            puppy,
            Canvas.Create("Canvas").Holding(
                Ui.Title(GameContent.Title, 72).Pinned(Anchor.Top, 0, -70),
                Ui.PillButton("Greet", Icons.Paw, Ui.ButtonText("你好"), Theme.Mint, Greet).Pinned(Anchor.Bottom, 0, 90)));
    }
}
