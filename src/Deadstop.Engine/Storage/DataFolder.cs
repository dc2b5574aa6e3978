namespace Deadstop.Engine;

/// <summary>The folder that keeps saves, settings and logs between runs.</summary>
public static class DataFolder
{
    public static bool IsSet => World.Current.Options.DataFolder is not null;

    public static string Root =>
        World.Current.Options.DataFolder ?? throw new InvalidOperationException("This world has no data folder");

    public static string PathOf(string fileName) => Path.Combine(Root, fileName);
}
