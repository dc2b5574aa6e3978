namespace Deadstop.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<string, float> _values = [];

    // In the order of setting, so that two triggers of one frame take effect as they were meant.
    private readonly List<string> _triggers = [];

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        if (!Object.IsActive)
            return;

        _triggers.Remove(name);
        _triggers.Add(name);
        _isAsleep = false;
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    /// <summary>An inactive object takes no parameters.</summary>
    public void SetFloat(string name, float value)
    {
        if (!Object.IsActive)
            return;

        _values[name] = value;
        _isAsleep = false;
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    /// <summary>A hash of a name that is the same in every run and on every machine.</summary>
    public static int NameHash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = unchecked((hash ^ letter) * 16777619);

        return unchecked((int)hash);
    }

    /// <summary>None for a closed way; else the lower, the sooner it is taken.</summary>
    private int? Precedence(Transition transition)
    {
        var precedence = _triggers.Count;
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                precedence = Math.Min(precedence, _triggers.IndexOf(condition.Parameter));

            if (precedence < 0 || !(condition.IsTrigger || condition.Accepts(GetFloat(condition.Parameter))))
                return null;
        }

        return precedence;
    }

    private void UseTriggers(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                _triggers.Remove(condition.Parameter);
        }
    }
}
