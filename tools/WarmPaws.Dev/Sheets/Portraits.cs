/*
 * Photographs patients one at a time in a game that holds nothing but the studio. For each type
 * and look, Take places a patient, asks for a photo, steps the game while the callback may deliver
 * it, and clears the patient away. The finished list is returned after the game has quit, so the
 * caller can boot its own.
 */
using WarmPaws.Content.Animals;
using WarmPaws.Content.Arrivals;
using WarmPaws.Content.Patients;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Dev.Sheets;

/// <summary>The portrait of every species and look, taken in the game's own photo studio.</summary>
internal static class Portraits
{
    /// <summary>
    /// The photo has to arrive through the callback within these steps, as the patient is destroyed
    /// right after them.
    /// </summary>
    private const int FramesEach = 8;

    public static IEnumerable<(string Name, Sprite Picture)> Take(OffscreenGraphics graphics)
    {
        var photos = new List<(string, Sprite)>();
        var stage = new Scene("studio", root => root.Holding(PhotoStudioScene.Build()));
        using var game = GameDriver.Boot(new DriverOptions
        {
            Graphics = graphics,
            Adjust = setup => setup with { Scenes = [stage] },
        });
        Quality.Current = Quality.High;
        game.Step();
        foreach (var type in PatientSizes.Types)
        {
            foreach (var look in new[] { 0, 1 })
            {
                var patient = AnimalTemplates.For(type, look).Instantiate().Require<AnimalData>();
                PhotoStudio.MakePhoto(patient, AnimalPhotoType.portrait, (_, photo) => Keep(photo), null);
                game.Step(FramesEach);
                patient.Node.Destroy();
                // Gives the game a step between the old patient's removal and the next one's
                // arrival.
                game.Step();

                // Captures the type and look of this turn for the caption. A null photo is
                // skipped, so the sheet then has one picture fewer and no blank cell.
                void Keep(Texture? photo)
                {
                    if (photo is not null)
                    {
                        photos.Add(($"{type} {look}", Sprite.Of(photo)));
                    }
                }
            }
        }

        game.Quit();
        return photos;
    }
}
