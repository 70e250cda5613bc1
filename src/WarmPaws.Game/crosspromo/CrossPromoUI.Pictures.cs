using RetVal = WarmPaws.Rules.CrossPromotion.CrossPromo.RetVal;

namespace WarmPaws.Rules.CrossPromotion;

// The entries' pictures, which are in memory only while the panel can be seen.
public sealed partial class CrossPromoUI
{
    /// <summary>A larger texture would take more than a frame to hand to the renderer.</summary>
    private const int maxShownSide = 1024;

    /// <summary>Waits for the disk. May be called from any thread.</summary>
    public static RetVal LoadTexture(out Texture? _texture, string _path)
    {
        _texture = null;
        if (!DataFolder.Exists(_path))
        {
            return RetVal.fileNotFound;
        }

        if (ReadBytes(_path) is not { Length: > 0 } bytes)
        {
            return RetVal.loadTextureError;
        }

        if (ImageCodec.Decode(_path, bytes, BannerFiles.maxSide) is not { } picture)
        {
            return RetVal.createTextureFromFileError;
        }

        _texture = ImageCodec.Shrink(picture, maxShownSide);
        if (_texture != picture)
        {
            picture.Pixels.Value.Dispose();
        }

        return RetVal.success;
    }

    /// <inheritdoc cref="LoadTexture"/>
    public static RetVal LoadSprite(out Sprite? _sprite, string _path)
    {
        var result = LoadTexture(out var texture, _path);
        _sprite = texture is null ? null : Sprite.Of(texture);
        return result;
    }

    public static Task<LoadedPicture> LoadSpriteLater(string _path) =>
        BannerFiles.Queue(() => new LoadedPicture(LoadTexture(out var texture, _path), texture));

    /// <summary>Asks for the pictures that are missing. They appear over the next frames.</summary>
    public void LoadBanner()
    {
        foreach (var entry in banners)
        {
            entry.loading ??= LoadSpriteLater(entry.path);
        }
    }

    public void UnloadBanner()
    {
        foreach (var entry in banners)
        {
            Unload(entry);
        }
    }

    protected override void OnFrame()
    {
        if (isShown)
        {
            ShowNextPicture();
        }
        else if (!bannerGroup.ActiveInScene)
        {
            UnloadBanner();
        }
    }

    private static void Unload(uiBanner _entry)
    {
        if (_entry.loading is null)
        {
            return;
        }

        _entry.banner.SetPicture(null);
        ReleaseLater(_entry.loading);
        _entry.loading = null;
        _entry.loaded = false;
    }

    // Jobs run in order, so the picture is there by the time that this one runs.
    private static void ReleaseLater(Task<LoadedPicture> _loading) =>
        BannerFiles.Queue(() => _loading.Result.Release());

    private static byte[]? ReadBytes(string _path)
    {
        try
        {
            return DataFolder.ReadBytes(_path);
        }
        catch (Exception exception) when (FileStore.IsFileError(exception))
        {
            Log.Error($"CrossPromoUI.LoadTexture(): exception: {exception}");
            return null;
        }
    }

    // One a frame, since each costs the renderer an upload.
    private void ShowNextPicture()
    {
        var entry = banners.Find(static each => each is { loaded: false, loading.IsCompleted: true });
        if (entry is { loading: { } job })
        {
            entry.loaded = true;
            entry.banner.SetPicture(job.Result.sprite);
        }
    }
}
