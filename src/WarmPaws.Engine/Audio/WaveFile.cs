namespace WarmPaws.Engine.Audio;

/// <summary>Writes a sound as 16-bit stereo WAV, to be listened to and measured outside the game.</summary>
public static class WaveFile
{
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short BytesPerFrame = Channels * sizeof(short);
    private const short PlainSamples = 1;
    private const int FormatBytes = 16;
    private const int HeaderBytesAfterSize = 36;

    public static void Save(SoundData data, string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        WriteHeader(writer, data.Frames * BytesPerFrame);
        for (var i = 0; i < data.Frames; i++)
        {
            var frame = Vector2.Round(data[i] * short.MaxValue);
            writer.Write((short)frame.X);
            writer.Write((short)frame.Y);
        }
    }

    private static void WriteHeader(BinaryWriter writer, int dataBytes)
    {
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
