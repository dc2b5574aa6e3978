using System.Globalization;

namespace Deadstop.Game.GameState;

/// <summary>Turns keys into texts of the current language, and tells the interface when that changes.</summary>
public sealed partial class LocalizationManager : Component
{
    private static readonly StaticInstance<LocalizationManager> _instance = new();

    // Kept with the world, so that the loading screen can translate before this component exists.
    private static readonly PerWorld<Locale> _locale = new(() => new Locale(nameof(Languages.english)));

    private readonly List<LocalizeRecursivelyBehaviour> _roots = [];

    public static LocalizationManager? Instance => _instance.Value;

    public static string GetLanguage() => _locale.Value.Code;

    public static void SetLocale(string locale, bool rescheduleNotifications = false)
    {
        var game = GameStateBehaviour.Instance;
        game?.Settings.Language.Value = locale;
        game?.Settings.Save();

        if (locale != GetLanguage())
        {
            _locale.Value = new Locale(locale);
            Typeface.Language = LettersOf(locale);
            Instance?.RelocalizeRoots();
        }
        if (rescheduleNotifications)
            game?.Notifications?.ScheduleNotifications();
    }

    /// <summary>Whose face the letters of Chinese, Japanese and Korean take in a language's texts.</summary>
    public static AsianLanguage LettersOf(string locale) => locale switch
    {
        nameof(Languages.japanese) => AsianLanguage.Japanese,
        nameof(Languages.korean) => AsianLanguage.Korean,
        _ => AsianLanguage.Chinese,
    };

    /// <summary>The text of a key. A number, or a key that no table has, stands for itself.</summary>
    public static string Translate(string? txt)
    {
        var key = txt?.Trim() ?? "";
        if (key.EndsWith("\\n", StringComparison.Ordinal))
            key = key[..^2];
        if (int.TryParse(key, CultureInfo.InvariantCulture, out _))
            return key;

        key = key.Replace("\\n", "\n");
        return _locale.Value.Find(key) ?? key;
    }

    /// <summary>The text of a key, with values in place of its {0}, {1} and so on.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(key), values);

    public static void UpdateText(Label text) => text.Text = Translate(text.Text);

    public static void UpdateWorldText(WorldText text) => text.Text = Translate(text.Text);

    public void RegisterRecursiveBehaviour(LocalizeRecursivelyBehaviour root) => _roots.Add(root);

    protected override void OnCreate()
    {
        _instance.Value = this;
        if (GameStateBehaviour.Instance is { } game)
            SetLocale(game.Settings.Language.Value);
        if (TestLevelBehaviour.Instance is not null)
            SetLocale(nameof(Languages.english));
    }

    private void RelocalizeRoots()
    {
        _roots.RemoveAll(root => !root.Exists());
        foreach (var root in _roots.ToArray())
            root.ChangeLanguage();
    }

    /// <summary>A text that a translation lacks is shown in English, never as its key.</summary>
    private sealed class Locale(string code)
    {
        private readonly TextTable? _table = Resources.Find<TextTable>(TextTable.PathOf(code));
        private readonly TextTable? _english = Resources.Find<TextTable>(TextTable.PathOf(nameof(Languages.english)));

        public string Code => code;

        public string? Find(string key) =>
            _table?.Find(key) ?? _english?.Find(key);
    }
}
