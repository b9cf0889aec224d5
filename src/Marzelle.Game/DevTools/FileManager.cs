using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

/// <summary>Whole text files for the developer tools. Failures of the file system reach the caller.</summary>
public sealed class FileManager : Singleton<FileManager>
{
    /// <summary>The user's own asset folder, which the game searches before the shipped one.</summary>
    public string DataFolder { get; set; } = "";

    public string LevelFolder => Path.Combine(DataFolder, LevelFile.Folder);

    /// <summary>Replaces a file; the old one stays until the new one is whole. An empty folder name means the data folder.</summary>
    public void SaveUserData(string FileName, string info, string _path)
    {
        var (file, temporary) = (PathOf(_path, FileName), FileName + ".tmp");
        try
        {
            DeleteFile(_path, temporary);
            CreateFile(_path, temporary, info);
            File.Move(PathOf(_path, temporary), file, overwrite: true);
        }
        finally
        {
            DeleteFile(_path, temporary);
        }
    }

    /// <summary>Appends to a file, which is made if need be.</summary>
    public void CreateFile(string path, string name, string info)
    {
        var file = PathOf(path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = new FileStream(file, FileMode.Append);
        stream.Write(System.Text.Encoding.UTF8.GetBytes(info));
        stream.Flush(flushToDisk: true);
    }

    public void DeleteFile(string path, string name)
    {
        if (File.Exists(PathOf(path, name)))
            File.Delete(PathOf(path, name));
    }

    /// <summary>The lines of a file in the data folder. A missing one is made empty, and gives null.</summary>
    internal List<string>? LoadFile(string name)
    {
        if (File.Exists(PathOf("", name)))
            return [.. File.ReadLines(PathOf("", name))];
        CreateFile("", name, "");
        return null;
    }

    private string PathOf(string folder, string name) => name is "" or "." or ".." || name.AsSpan().ContainsAny(@"/\:")
        ? throw new ArgumentException($"\"{name}\" is not a file name.", nameof(name))
        : Path.Combine(folder.Length > 0 ? folder : DataFolder, name);
}
