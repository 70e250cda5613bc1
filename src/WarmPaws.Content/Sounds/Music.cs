using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;

namespace WarmPaws.Content.Sounds;

/// <summary>The game's loops. They are made at background loudness, so they are played at full volume.</summary>
public static class Music
{
    public static readonly Sound Menu = Synth.Music("menu", MenuWaltz.Metre, MenuWaltz.Bars, MenuWaltz.Compose);

    public static readonly Sound Game =
        Synth.Music("game", MorningRounds.Metre, MorningRounds.Bars, MorningRounds.Compose);
}
