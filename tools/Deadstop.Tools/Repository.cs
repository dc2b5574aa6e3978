/*
 * Finds the working tree by climbing from the program's own folder to the nearest one that holds
 * Deadstop.slnx, and throws when no parent is left.
 */
namespace Deadstop.Tools;

/// <summary>The working tree that these tools were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new InvalidOperationException("The tools run only inside the working tree")
        : File.Exists(Path.Combine(folder.FullName, "Deadstop.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
