// Compiled by the build itself (Licences.targets), not part of the game. It writes one plain-text notice for each
// package whose files the game ships: the package's own licence and third-party notices where it carries them, and
// otherwise the copyright line and licence of its nuspec, with that licence's text from this folder.
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

public class WriteLicenceNotices : Task
{
    /// <summary>Files that the build copies from packages, each with its NuGetPackageId and NuGetPackageVersion.</summary>
    [Required]
    public ITaskItem[] ShippedFiles { get; set; } = new ITaskItem[0];

    /// <summary>Packs that are known by their folder alone, in PackageDirectory, such as that of the program's launcher.
    /// Where such a pack has no nuspec, its Licence, Copyright and Authors stand in for one.</summary>
    public ITaskItem[] ShippedPacks { get; set; } = new ITaskItem[0];

    /// <summary>Where a pack installed with .NET, which carries no notices of its own, finds those of the installation.</summary>
    public string DotNetRoot { get; set; } = "";

    /// <summary>The standard text of each licence that a nuspec may name, as NAME.txt.</summary>
    [Required]
    public string TextsFolder { get; set; } = "";

    /// <summary>Libraries that a package carries inside it without their notice: package id, and Library, Copyright
    /// and Licence.</summary>
    public ITaskItem[] CarriedLibraries { get; set; } = new ITaskItem[0];

    /// <summary>Where the notices are written, ID.txt for each package.</summary>
    [Required]
    public string OutputFolder { get; set; } = "";

    static readonly Regex NoticeFileName = new Regex(
        @"^(licen[cs]e|copying|notice|third[-_]?party[-_]?notices?)(\.(txt|md))?$", RegexOptions.IgnoreCase);

    public override bool Execute()
    {
        var packages =
            new SortedDictionary<string, (string Version, string Folder, ITaskItem Item)>(StringComparer.OrdinalIgnoreCase);
        foreach (var file in ShippedFiles)
        {
            string id = file.GetMetadata("NuGetPackageId"), version = file.GetMetadata("NuGetPackageVersion");
            if (id.Length == 0 || packages.ContainsKey(id))
                continue;
            string folder = PackageFolder(file.GetMetadata("FullPath"), id, version);
            if (folder == null)
            {
                Log.LogError($"{id} {version} ships {file.ItemSpec}, which lies outside a folder of that package.");
                continue;
            }
            packages[id] = (version, folder, file);
        }
        foreach (var pack in ShippedPacks)
        {
            // A pack installed with .NET is known by its folder, PACKS/ID/VERSION, alone.
            if (pack.GetMetadata("PackageDirectory").Length == 0)
                continue;
            var folder = new DirectoryInfo(pack.GetMetadata("PackageDirectory"));
            string id = pack.GetMetadata("NuGetPackageId");
            if (id.Length == 0 && folder.Parent != null)
                id = folder.Parent.Name;
            if (!packages.ContainsKey(id))
                packages[id] = (folder.Name, folder.FullName, pack);
        }

        Directory.CreateDirectory(OutputFolder);
        var written = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var package in packages)
        {
            string notice = Notice(package.Key, package.Value.Version, package.Value.Folder, package.Value.Item);
            if (notice == null)
                continue;
            string path = Path.Combine(OutputFolder, package.Key + ".txt");
            // Left alone when unchanged, so that an incremental build copies nothing.
            if (!File.Exists(path) || File.ReadAllText(path) != notice)
                File.WriteAllText(path, notice, new UTF8Encoding(false));
            written.Add(Path.GetFileName(path));
        }
        // The notice of a package that no longer ships goes; no other file there is touched.
        foreach (string stale in Directory.GetFiles(OutputFolder, "*.txt"))
        {
            if (!written.Contains(Path.GetFileName(stale)) && IsNotice(stale))
                File.Delete(stale);
        }
        return !Log.HasLoggedErrors;
    }

    /// <summary>Whether the file is one that this task wrote: ID.txt, which starts with the line "ID VERSION".</summary>
    static bool IsNotice(string file)
    {
        string first = File.ReadLines(file).FirstOrDefault() ?? "";
        return first.StartsWith(Path.GetFileNameWithoutExtension(file) + " ", StringComparison.Ordinal);
    }

    /// <summary>The package's own folder, the one named for its version in a folder named for its id, above the file.</summary>
    static string PackageFolder(string file, string id, string version)
    {
        for (var folder = new DirectoryInfo(Path.GetDirectoryName(file)); folder?.Parent != null; folder = folder.Parent)
        {
            if (Same(folder.Name, version) && Same(folder.Parent.Name, id))
                return folder.FullName;
        }
        return null;
    }

    string Notice(string id, string version, string folder, ITaskItem item)
    {
        var text = new StringBuilder($"{id} {version}\n");
        XElement metadata = Nuspec(folder);
        string[] files = NoticeFiles(folder, metadata);
        // A pack installed with .NET has neither a nuspec nor notices; the installation's own are the ones it ships with,
        // and where the installation has none either, the item says what they would say.
        if (files.Length == 0 && metadata == null)
        {
            files = DotNetRoot.Length > 0 ? NoticeFiles(DotNetRoot, null) : new string[0];
            metadata = new XElement("metadata",
                new XElement("license", item.GetMetadata("Licence")),
                new XElement("copyright", item.GetMetadata("Copyright")),
                new XElement("authors", item.GetMetadata("Authors")));
        }

        if (files.Length > 0)
        {
            foreach (string file in files)
                text.Append('\n').Append(Lines(File.ReadAllText(file)));
        }
        else
        {
            string licence = Field(metadata, "license");
            string standard = licence.Length > 0 ? StandardText(licence) : null;
            if (standard == null)
            {
                Log.LogError(licence.Length == 0
                    ? $"{id} {version} ships with the game, but carries no licence file and names no licence."
                    : $"{id} {version} ships with the game under {licence}, whose text is not in {TextsFolder}.");
                return null;
            }
            string copyright = Field(metadata, "copyright");
            text.Append($"By {Field(metadata, "authors")}\nLicence: {licence}\n\n");
            if (copyright.Length > 0)
                text.Append(copyright).Append("\n\n");
            text.Append(standard);
        }

        foreach (var carried in CarriedLibraries.Where(library => Same(library.ItemSpec, id)))
        {
            string library = carried.GetMetadata("Library"), licence = carried.GetMetadata("Licence");
            string standard = StandardText(licence);
            if (standard == null)
            {
                Log.LogError($"{library}, in {id}, is under {licence}, whose text is not in {TextsFolder}.");
                return null;
            }
            text.Append($"\n\n{library}, which it carries\nLicence: {licence}\n\n")
                .Append(carried.GetMetadata("Copyright")).Append("\n\n")
                .Append(standard);
        }
        return text.ToString();
    }

    static XElement Nuspec(string folder)
    {
        string path = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.nuspec").FirstOrDefault() : null;
        return path == null ? null : Child(XDocument.Load(path).Root, "metadata");
    }

    /// <summary>The first child of that name, whatever the namespace of the nuspec's schema.</summary>
    static XElement Child(XElement parent, string name) =>
        parent == null ? null : parent.Elements().FirstOrDefault(element => element.Name.LocalName == name);

    static string Field(XElement metadata, string name)
    {
        var field = Child(metadata, name);
        return field == null ? "" : field.Value.Trim();
    }

    static bool Same(string name, string other) => string.Equals(name, other, StringComparison.OrdinalIgnoreCase);

    /// <summary>The licence files at the top of a package, in order of name, and the one that its nuspec names.</summary>
    static string[] NoticeFiles(string folder, XElement metadata)
    {
        if (!Directory.Exists(folder))
            return new string[0];
        var licence = Child(metadata, "license");
        string named = licence != null && (string)licence.Attribute("type") == "file" ? licence.Value.Trim() : "";
        return Directory.GetFiles(folder)
            .Where(file => NoticeFileName.IsMatch(Path.GetFileName(file)) || Same(Path.GetFileName(file), named))
            .OrderBy(file => Path.GetFileName(file), StringComparer.OrdinalIgnoreCase)
            .ToArray();
    }

    string StandardText(string licence)
    {
        string path = Directory.GetFiles(TextsFolder, "*.txt")
            .FirstOrDefault(file => Same(Path.GetFileNameWithoutExtension(file), licence));
        return path == null ? null : Lines(File.ReadAllText(path));
    }

    /// <summary>The text with one kind of line ending, the same on every system that builds it, and a final one.</summary>
    static string Lines(string text) => text.Replace("\r\n", "\n").TrimEnd('\n') + "\n";
}
