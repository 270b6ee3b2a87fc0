using System.Collections.Concurrent;

namespace PebbleCat.Platform;

/// <summary>
/// The pictures by path: "Images/Common/coin" is Images/Common/coin.svg in the assets folder. Every file is also a
/// sprite sheet: "path#id" is its top-level group of that id alone, or the part that its view of that id frames.
/// </summary>
public sealed class PictureLibrary
{
    /// <summary>By file. Assets never change, so every run in one process shares them.</summary>
    static readonly ConcurrentDictionary<string, Dictionary<string, Picture>?> Sheets = new();

    readonly string assetsFolder;
    readonly Dictionary<string, Picture?> byPath = [];

    internal PictureLibrary(string assetsFolder) => this.assetsFolder = assetsFolder;

    /// <summary>
    /// Parses every picture on a background thread, the given folders first, so that no scene has to wait for that.
    /// </summary>
    public static Thread PreloadInBackground(string assetsFolder, params string[] firstFolders)
    {
        var thread = new Thread(Preload) { Name = "Pictures", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;

        void Preload()
        {
            try
            {
                var sheets =
                    from folder in firstFolders.Append("Images")
                    let path = Path.Combine(assetsFolder, folder)
                    from file in Directory.EnumerateFiles(path, "*.svg", SearchOption.AllDirectories)
                    select SheetOf(file)!;
                foreach (var picture in sheets.Select(sheet => sheet[""]).Concat(sheets.SelectMany(sheet => sheet.Values)))
                    picture.Preload();
            }
            catch (Exception)
            {
                // A damaged picture fails again where it is used, and is reported there.
            }
        }
    }

    internal Picture? Find(string path)
    {
        if (!byPath.TryGetValue(path, out var picture))
        {
            string[] parts = path.Split('#', 2);
            var sheet = SheetOf(Path.Combine(assetsFolder, parts[0] + ".svg"));
            picture = byPath[path] = sheet?.GetValueOrDefault(parts is [_, var id] ? id : "");
        }
        if (picture is null)
            Assets.ReportMissing(path);
        return picture;
    }

    static Dictionary<string, Picture>? SheetOf(string file) =>
        Sheets.GetOrAdd(Path.GetFullPath(file), static fullPath => File.Exists(fullPath) ? Picture.ReadSheet(fullPath) : null);
}
