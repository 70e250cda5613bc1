/*
 * Loads a localised picture when its component is created, such as "menu_zh" for the path "menu_"
 * and the locale "zh", then disables itself; on a failure it logs and leaves the image as it was.
 */
namespace WarmPaws.Rules.Core;

/// <summary>Gives its node's image the sprite resource named by a prefix and the locale.</summary>
public sealed class LocaImage(string _path) : Component
{
    protected override void OnCreate()
    {
        var name = _path + LocaManager.activeLocale.ToLowerInvariant();
        if (Node.Get<Image>() is not { } image)
        {
            Log.Error($"LocaImage.Init - missing imgae component on {Node.Name}");
        }
        else if (LocaManager.activeLocale.Length == 0)
        {
            // activeLocale is empty once SetLocale has found no table.
            Log.Error("LocaImage.Init - no locale set yet");
        }
        else if (Resources.Load<Sprite>(name) is not { } picture)
        {
            Log.Error($"LocaImage.Init - resource not found: {name}");
        }
        else
        {
            image.Sprite = picture;
            Enabled = false;
        }
    }
}
