/*
 * Registers the publisher's build configuration, channel list and toast styling in a resource
 * library, under the names the publisher's classes define. AddTo reads and checks the build at
 * once, so a faulty one stops it before anything is registered, while the other resources are
 * handed over as functions for the library to call.
 */
using Plimo;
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

    private static readonly Swatch ToastColour = Theme.Sky;
    private static readonly Action<UiNode> ToastLettering = text => Ui.LetteredOn(text, ToastColour);

    /// <exception cref="DataFileException">The build configuration is faulty.</exception>
    public static ResourceLibrary AddTo(ResourceLibrary library)
    {
        // Read outside the function below, which only hands out this one checked instance.
        var build = ReadBuild(DataFiles.ReadText(BuildFile));
        return library
            .Add(AppConfigAsset.ResourceName, () => build)
            .Add(PLQChannels.ResourceName, ReadChannels)
            .Add(ToastGUI.BackgroundResource, () => Skins.Ribbon(ToastColour))
            .Add(ToastGUI.LetteringResource, () => ToastLettering);
    }

    /// <summary>Refuses a channel that can't be bound, which would otherwise only show when it is first used.</summary>
    public static AppConfigAsset ReadBuild(string yaml)
    {
        var build = new StrictYaml().Read<AppConfigAsset>(BuildFile, yaml);
        if (SdkBindings.MissingClassOf(build.CHANNEL) is { } missing)
        {
            // FindIndex counts from 0 and gives -1 for no match, so a key on the third line is
            // reported as 3 and a missing or indented one as 0.
            var line = Array.FindIndex(yaml.Split('\n'), text => text.StartsWith("channel:")) + 1;
            throw new DataFileException(
                BuildFile, line, $"the channel {build.CHANNEL} needs {missing}, which is not in this build");
        }

        return build;
    }

    private static PLQChannels ReadChannels() =>
        new StrictYaml().Read<PLQChannels>(ChannelsFile, DataFiles.ReadText(ChannelsFile));
}
