namespace WarmPaws.Rules.Patients;

/// <summary>The photos on disk: PNG files below photo/ in the player's folder.</summary>
public sealed partial class PhotoStudio
{
    private const string folder = "photo";

    /// <summary>Replaces the file whole: a crash leaves either the old photo or the new one.</summary>
    public static void SaveIcon(Texture _texture, int _id, AnimalPhotoType _type)
    {
        try
        {
            DataFolder.WriteBytes(GetSavePath(_id, _type), ImageCodec.EncodeRgbPng(_texture));
        }
        catch (Exception exception)
        {
            Log.Error($"AnimalFactory.SaveIcon(): exception: {exception}");
        }
    }

    /// <summary>Null, without a message, when there is no such file.</summary>
    public static Sprite? LoadPhoto(int _id, AnimalPhotoType _type)
    {
        var path = GetSavePath(_id, _type);
        if (!DataFolder.Exists(path))
        {
            return null;
        }

        var failure = $"PhotoStudio.LoadIcon(): {_id} type{_type}";
        byte[] bytes;
        try
        {
            bytes = DataFolder.ReadBytes(path);
        }
        catch (Exception exception) when (FileStore.IsFileError(exception))
        {
            Log.Error($"{failure} exception: {exception}");
            return null;
        }

        if (bytes.Length == 0)
        {
            Log.Error($"{failure} empty data!");
            return null;
        }

        if (ImageCodec.Decode(Path.GetFileName(path), bytes) is not { } texture)
        {
            Log.Error($"{failure} could not create texture!");
            return null;
        }

        return Sprite.Of(texture);
    }

    public static bool PhotoExists(int _id, AnimalPhotoType _type) => DataFolder.Exists(GetSavePath(_id, _type));

    public static void DeleteIcon(int _id, AnimalPhotoType _type)
    {
        try
        {
            DataFolder.Delete(GetSavePath(_id, _type));
        }
        catch (Exception exception) when (FileStore.IsFileError(exception))
        {
            Log.Error($"PhotoStudio.DeleteIcon(): exception: {exception}");
        }
    }

    /// <summary>Relative to the player's folder; the folder itself is made when a photo is written.</summary>
    public static string GetSavePath(int _id, AnimalPhotoType _type)
    {
        var prefix = _type == AnimalPhotoType.portrait ? "portrait_" : "postcard_";
        return $"{folder}/{prefix}{_id:00000}.png";
    }
}
