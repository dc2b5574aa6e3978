namespace Deadstop.Tests.Game.State;

public sealed class LocalizationTests : IDisposable
{
    private readonly HeadlessHost _host;

    public LocalizationTests()
    {
        var catalog = new Catalog();
        string[] english = ["# a = b", @"hi = Hello\n{0} = you", "bye = Bye", "7 = x"];
        catalog.Add(TextTable.PathOf("english"), () => new TextTable(english));
        catalog.Add(TextTable.PathOf("german"), () => new TextTable(["hi = Hallo", "bye ="]));
        _host = new HeadlessHost(catalog);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(@"  hi\n ", "Hello\n{0} = you")]
    [InlineData("7", "7")]
    [InlineData(@"no\nkey", "no\nkey")]
    [InlineData("# a", "# a")]
    [InlineData(null, "")]
    public void KeysAreTidiedAndLookedUp(string? key, string text) =>
        Assert.Equal(text, LocalizationManager.Translate(key));

    [Fact]
    public void AChangeOfLanguageRewritesLivingRootsAndFallsBackToEnglish()
    {
        new SceneObject("Manager").Add<LocalizationManager>();
        var root = new SceneObject("Root");
        Label[] labels = [AddLabel("hi"), AddLabel("bye"), AddLabel("")];
        var control = root.AddChild("Control").Add<Counter>();
        root.Add<LocalizeRecursivelyBehaviour>();
        labels[2].Text = "filled by code";
        var gone = new SceneObject("Gone");
        var goneControl = gone.Add<Counter>();
        gone.Add<LocalizeRecursivelyBehaviour>();
        gone.DestroyNow();

        LocalizationManager.SetLocale("german");
        LocalizationManager.SetLocale("german");

        Assert.Equal(["Hallo", "Bye", "filled by code"], labels.Select(label => label.Text));
        Assert.Equal((1, 0), (control.Calls, goneControl.Calls));

        Label AddLabel(string text) => root.AddChild("Label").Add(new Label { Text = text });
    }

    [Fact]
    public void AnAsianLanguageLendsItsSpacingToAllButTheIgnoredFacesUntilItIsLeft()
    {
        new SceneObject("Manager").Add(
            new LocalizationManager { AsianLineSpacing = 0.3f, IgnoreAsianFontSwapFonts = [Typeface.Title] });
        var root = new SceneObject("Root");
        var body = root.AddChild("Body").Add(new Label { LineSpacing = 0.1f });
        var title = root.AddChild("Title").Add(new Label { Text = "hi", Face = Typeface.Title });
        root.Add<LocalizeRecursivelyBehaviour>();

        LocalizationManager.SetLocale("korean");
        Assert.Equal((0.3f, 0f, Typeface.Title), (body.LineSpacing, title.LineSpacing, title.Face));
        LocalizationManager.SetLocale("english");
        Assert.Equal(0.1f, body.LineSpacing);
    }

    private sealed class Counter : Component, ILocalizable
    {
        public int Calls { get; private set; }

        public void DoLocalization() => Calls++;
    }
}
