namespace Deadstop.Tests.Game.State;

/// <summary>A test that needs a file which only some systems have; elsewhere it is skipped, and says why.</summary>
public sealed class FactWhereFileExistsAttribute : FactAttribute
{
    public FactWhereFileExistsAttribute(string path)
    {
        if (!File.Exists(path))
            Skip = $"{path} is not on this system";
    }
}
