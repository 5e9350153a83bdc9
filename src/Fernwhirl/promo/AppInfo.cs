namespace Tallowkit.CommonToolComponents;

/// <summary>One promoted app of the list: its name, its icon's file in the content's apps folder, and its two store pages.</summary>
public sealed record AppInfo(string id, string name, string icon, string aaddres, string iaddres)
{
    public bool IsValid() => !string.IsNullOrEmpty(aaddres);
}
