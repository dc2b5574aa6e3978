namespace Deadstop.Game.Board;

public sealed partial class TileBehaviour
{
    private SceneObject? _stairsOff;
    private SceneObject? _stairsOn;

    /// <summary>Where the final victim stands on the exit.</summary>
    public SceneObject? FinalVictimParent { get; set; }

    public VictimSetupBehaviour? FinalVictim { get; set; }

    public bool IsStairsOn() => _stairsOn is { ActiveSelf: true };

    /// <summary>Opens or closes the exit, and with it changes the camera's look and the music.</summary>
    public void SetStairs(bool on)
    {
        if (on)
            CameraBehaviour.Instance?.HellBlend();
        else
            CameraBehaviour.Instance?.NormalBlend();

        if (!on && _stairsOn is { IsActive: true })
            BoardMusic.ReturnToLevelMusic();

        _stairsOn?.SetActive(on);
        _stairsOff?.SetActive(!on);
        _corpses.ForEach(Lay);
    }

    /// <summary>Shows a body that lies here, unless this is the open exit, where its figure stands.</summary>
    public void Lay(SceneObject corpse)
    {
        var isUnderFigure = IsStairsOn() && FinalVictim is not null;
        foreach (var part in corpse.Children)
            part.SetActive(!isUnderFigure);
    }

    /// <summary>Builds the figure that waits on the open exit. The exit's own animator moves it.</summary>
    public void CreateFinalVictim()
    {
        if (FinalVictimParent is null || Map.LevelAssets?.FinalVictimDesign is not { } design)
            return;

        FinalVictim = VictimBuilder.BuildFromDesign(design, "Victim", FinalVictimParent);
        var figure = FinalVictim.Object;
        figure.Get<Animator>()?.Remove();
        figure.Get<AnimationBehaviour>()?.Remove();
        figure.Get<ShakeObject>()?.Remove();
        figure.LocalPosition = Vector3.Zero;
        FinalVictim.Scale?.LocalScale = Vector3.One;
        figure.SetLayer(GameLayers.Victim);

        var voice = AudioManagerBehaviour.Instance?.Clips.GetValueOrDefault(design.FinalVictimText ?? "");
        figure.Add(new AudioSource { Group = MixerGroups.Echo, Clip = voice, PlayOnEnable = voice is not null });
    }

    private void InitExit()
    {
        _stairsOff = Object.Find(BoardTemplates.ExitOff);
        _stairsOn = Object.Find(BoardTemplates.ExitOn);
        SetStairs(false);
        CreateFinalVictim();
    }
}
