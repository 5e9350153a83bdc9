namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Reads the promoted apps' list: a header line, then one app a line, five fields separated by tabs (id, name,
/// icon, Android page, iOS page). Lines with fewer fields, without an Android page, or pointing at this game itself
/// are left out.
/// </summary>
public sealed class AppParseManager
{
    public readonly List<AppInfo> appList = new();

    public AppParseManager(string? textAsset, string ownPackage = GameLinks.AndroidAppId)
    {
        appList.Clear();
        if (textAsset == null) return;
        var lines = textAsset.Split('\r', '\n');
        var header = true;
        foreach (var line in lines)
        {
            // Either line break or both: the first non-empty piece is the header.
            if (line.Length == 0) continue;
            if (header)
            {
                header = false;
                continue;
            }
            var fields = line.Split('\t');
            if (fields.Length < 5) continue;
            var info = new AppInfo(fields[0], fields[1], fields[2], fields[3], fields[4]);
            if (!info.IsValid() || info.aaddres.Contains(ownPackage, StringComparison.Ordinal)) continue;
            appList.Add(info);
        }
    }

    public List<AppInfo> GetAppList() => appList;
}
