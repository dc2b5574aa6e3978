namespace Deadstop.Game.Level;

/// <summary>A comic sound word: it pops up, spells itself out, shrinks away and is gone.</summary>
public sealed class SFXTextBehaviour : Component
{
    /// <summary>A text that begins with this stands for any one of the scream words.</summary>
    public const string AnyScream = "scream";

    private static readonly PerWorld<List<SFXTextBehaviour>> _instances = new(() => []);

    private string _locString = "";

    /// <summary>The sound words on show.</summary>
    public static IReadOnlyList<SFXTextBehaviour> Instances => _instances.Value;

    /// <summary>Seconds for each letter.</summary>
    public float WaitTime { get; set; }

    public required WorldText Text { get; set; }
    public required SceneObject OffsetTransform { get; set; }
    public float OffsetToCamera { get; set; }
    public required SceneObject ScaleObject { get; set; }
    public IReadOnlyList<string> Screams { get; set; } = [];

    public static bool IsScream(string text) => text.StartsWith(AnyScream, StringComparison.Ordinal);

    public static void Spawn(string text, SceneObject? parent, Vector3 position) => Resources
        .Get<Template>(ActorTemplates.SoundEffect).Instantiate(position, Quaternion.Identity, parent)
        .Require<SFXTextBehaviour>().Initialize(text);

    public void Initialize(string text)
    {
        _instances.Value.Add(this);
        _locString = IsScream(text) ? Rng.Shared.Pick(Screams) : text;
        DoLocalization();
        if (MapBehaviour.Instance?.GameCam is { } camera)
        {
            OffsetTransform.Position -= camera.Object.Forward * OffsetToCamera;
            OffsetTransform.Rotation = camera.Object.Rotation;
        }

        Tween.Sequence(Object)
            .Append(Tween.Scale(ScaleObject, new Vector3(0.4f), 0.35f).Eased(Ease.OutQuad))
            .Append(Tween.Scale(ScaleObject, new Vector3(0.5f), 0.25f).Eased(Ease.OutQuad))
            .Append(Tween.Scale(ScaleObject, Vector3.Zero, 0.15f).Eased(Ease.InQuad))
            .Call(DestroyThis);
        StartRoutine(Reveal());
    }

    public void DoLocalization()
    {
        LocalizationManager.MaybeSetChineseFontSettingsGame(Text);
        Text.Text = LocalizationManager.Translate(_locString);
    }

    public void DestroyThis() => Object.Destroy();

    /// <summary>Takes every sound word off the board, as when the turn that said them is undone.</summary>
    public static void DestroyAll()
    {
        foreach (var word in _instances.Value.ToList())
            word.DestroyThis();
    }

    protected override void OnDestroy() => _instances.Value.Remove(this);

    private IEnumerator<Wait> Reveal()
    {
        for (var letters = 0; letters <= Text.Text.Length; letters++)
        {
            Text.VisibleCharacters = letters;
            yield return Wait.Seconds(WaitTime);
        }
    }
}
