namespace Deadstop.Game.UI;

/// <summary>The picture of a controller button. No platform of ours shows one.</summary>
public sealed class UIButtonGlyph : Component
{
    public InputManager.Action Action { get; set; }
    public SceneObject? Root { get; set; }

    protected override void OnCreate() => Root?.SetActive(false);
}

/// <summary>Shows one set of objects while a controller is in use, and another while none is.</summary>
public sealed class UIEnableForController : Component
{
    public List<SceneObject> EnableList { get; set; } = [];
    public List<SceneObject> InvertEnableList { get; set; } = [];

    protected override void OnCreate() => Update();

    protected override void Update()
    {
        foreach (var each in EnableList)
            each.SetActive(InputManager.IsControllerActive());
        foreach (var each in InvertEnableList)
            each.SetActive(!InputManager.IsControllerActive());
    }
}

/// <summary>Shows an object only while some way of playing is in use or, inverted, only while it isn't.</summary>
public abstract class UIEnableForDeviceBase : Component
{
    public required SceneObject Root { get; set; }
    public bool Invert { get; set; }

    protected abstract bool IsInUse { get; }

    protected override void OnCreate() => Root.SetActive(false);

    protected override void Update() => Root.SetActive(IsInUse != Invert);
}

/// <summary>Shows an object for the gamepad.</summary>
public sealed class UIEnableForGamepad : UIEnableForDeviceBase
{
    protected override bool IsInUse => InputManager.IsControllerActive();
}

/// <summary>Shows an object for one input mode.</summary>
public sealed class UIEnableForInputMode : UIEnableForDeviceBase
{
    public InputManager.InputMode Mode { get; set; }

    protected override bool IsInUse => InputManager.GetInputMode() == Mode;
}
