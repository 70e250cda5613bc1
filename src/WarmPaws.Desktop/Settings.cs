/*
 * Reads the player's settings and checks them before anything uses them. Load gives the defaults
 * if there is no file or the parser returns nothing; otherwise it parses the text and has
 * CheckAddresses go through the addresses. Parse and file errors are rethrown as StartupException,
 * with a message that names the remedy.
 */
using System.Text;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Desktop;

internal enum NetworkMode
{
    /// <summary>Online while the system has a network.</summary>
    Auto,
    On,
    Off,
}

/// <summary>The optional settings.yaml in the data folder. The game only reads it.</summary>
internal sealed record Settings
{
    public const string FileName = "settings.yaml";

    /// <summary>
    /// Auto if the file leaves it out, since that is the enum's zero value.
    /// </summary>
    public NetworkMode Network { get; init; }

    public WebAddresses Addresses { get; init; } = new();

    /// <exception cref="StartupException">The file is there, and unreadable or wrong.</exception>
    public static Settings Load(FileStore files)
    {
        if (!files.Exists(FileName))
        {
            return new Settings();
        }

        var path = files.PathOf(FileName);
        try
        {
            // The reader skips a byte order mark, which plain decoding would leave at the start of
            // the text.
            using var reader = new StreamReader(new MemoryStream(files.Read(FileName)), Encoding.UTF8);
            var settings = new StrictYaml().ReadOptional<Settings>(path, reader.ReadToEnd()) ?? new Settings();
            CheckAddresses(settings.Addresses, path);
            return settings;
        }
        catch (DataFileException error)
        {
            // The full stop is cut off so that the advice can go on in the same sentence.
            throw new StartupException($"{error.Message.TrimEnd('.')}; correct the file, or delete it.", error);
        }
        catch (Exception error) when (FileStore.IsFileError(error))
        {
            throw new StartupException($"{path} can't be read; make it readable, or delete it.", error);
        }
    }

    private static void CheckAddresses(WebAddresses addresses, string path)
    {
        string?[] webAddresses =
        [
            addresses.PublisherApi, addresses.Geolocation, .. addresses.TimeSources, addresses.CrossPromotion,
            addresses.SocialPage, addresses.PrivacyPolicy, addresses.PrivacyPolicyChinese,
        ];
        foreach (var address in webAddresses)
        {
            Check(address, WebAddress.ParseWeb(address), "https:// or http://");
        }

        // Checked apart from the others because it may also be a mail address.
        Check(addresses.Contact, WebAddress.ParseWebOrMail(addresses.Contact), "mailto:, https:// or http://");

        void Check(string? text, Uri? parsed, string beginnings)
        {
            // An empty text is let through even though it gives no Uri. A null is not, and is
            // shown as ''.
            if (text != "" && parsed is null)
            {
                // Line breaks become spaces to keep the message on one line.
                var shown = text?.ReplaceLineEndings(" ");
                throw new StartupException($"{path}: '{shown}' is no address; give one that begins with {beginnings}.");
            }
        }
    }
}
