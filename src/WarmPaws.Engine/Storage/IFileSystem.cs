namespace WarmPaws.Engine.Storage;

/// <summary>
/// The single steps of file access, between any two of which the machine may stop. Paths are full paths. A step
/// that fails throws an exception for which <see cref="FileStore.IsFileError"/> holds.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    void CreateFolder(string path);

    /// <summary>Creates or overwrites a file. Until it is synced, a power cut may leave any part of it.</summary>
    void Write(string path, byte[] bytes);

    void Sync(string path);

    /// <summary>Replaces the target in one step. Until the folder is synced, a power cut may undo it.</summary>
    void Rename(string from, string to);

    void SyncFolder(string path);

    /// <summary>A missing file is no error.</summary>
    void Delete(string path);
}
