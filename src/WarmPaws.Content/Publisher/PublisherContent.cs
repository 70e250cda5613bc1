using Plimo;
using SkiaSharp;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Storage;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Publisher;

/// <summary>What the publisher's layer loads by name.</summary>
public static class PublisherContent
{
    private const string BuildFile = "publisher/build.yaml";
    private const string ChannelsFile = "publisher/channels.yaml";

    private static readonly Sprite ToastBackground = Sprite.Painted("toast", 96, 72, PaintToast, 35);

    /// <exception cref="DataFileException">The build configuration is faulty.</exception>
    public static ResourceLibrary AddTo(ResourceLibrary library)
    {
        var build = ReadBuild(DataFiles.ReadText(BuildFile));
        return library
            .Add(AppConfigAsset.ResourceName, () => build)
            .Add(PLQChannels.ResourceName, ReadChannels)
            .Add(ToastGUI.BackgroundResource, () => ToastBackground);
    }

    /// <summary>Refuses a channel that can't be bound, which would otherwise only show when it is first used.</summary>
    public static AppConfigAsset ReadBuild(string yaml)
    {
        var build = new StrictYaml().Read<AppConfigAsset>(BuildFile, yaml);
        if (SdkBindings.MissingClassOf(build.CHANNEL) is { } missing)
        {
            var line = Array.FindIndex(yaml.Split('\n'), text => text.StartsWith("channel:")) + 1;
            throw new DataFileException(
                BuildFile, line, $"the channel {build.CHANNEL} needs {missing}, which is not in this build");
        }

        return build;
    }

    private static PLQChannels ReadChannels() =>
        new StrictYaml().Read<PLQChannels>(ChannelsFile, DataFiles.ReadText(ChannelsFile));

    private static void PaintToast(SKCanvas canvas)
    {
        var body = SKRect.Create(96, 72);
        canvas.Rounded(body.Inset(3), 31, Theme.Text.WithAlpha(0.92f));
        using var inside = new SKRoundRect(body.Inset(5), 29);
        canvas.ClipRoundRect(inside, SKClipOperation.Difference, antialias: true);
        canvas.Rounded(body, 34, Theme.Cream);
    }
}
