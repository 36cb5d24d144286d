/*
 * Searches upwards from the program's own folder on first use and keeps the answer, or the
 * failure, for the rest of the run.
 */
namespace Kelm.Engine;

/// <summary>Finds the content folder: beside a published game, or further up in a checkout.</summary>
public static class ContentFolder
{
    private static readonly Lazy<string> root = new(Locate);

    public static string Root => root.Value;

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            // Requiring settings.json passes over unrelated folders that happen to be called
            // content; the nearest match wins.
            if (File.Exists(Path.Combine(content, "settings.json")))
                return content;
        }

        throw new ContentException("content/settings.json", $"not found at or above {AppContext.BaseDirectory}");
    }
}
