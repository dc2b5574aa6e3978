namespace Deadstop.Game.GameState;

/// <summary>Reads the manifest that a build service may have left with the content.</summary>
public sealed class BuildManifestBehaviour : Component
{
    public ContentFile? ManifestFile { get; set; }
    public BuildManifestInfo? ManifestInfo { get; private set; }

    protected override void OnCreate()
    {
        try
        {
            if (File.Exists(ManifestFile?.Path))
                ManifestInfo = SaveJson.Read<BuildManifestInfo>(ManifestFile.Text);
        }
        catch (Exception error) when (error.IsUnreadableData())
        {
            // The game does just as well without.
        }
    }
}

/// <summary>Where a build came from. The names are the manifest's keys.</summary>
public sealed record BuildManifestInfo(
    string? scmCommitId,
    string? scmBranch,
    string? buildNumber,
    string? buildStartTime,
    string? projectId,
    string? bundleId,
    string? engineVersion,
    string? toolchainVersion,
    string? cloudBuildTargetName);
