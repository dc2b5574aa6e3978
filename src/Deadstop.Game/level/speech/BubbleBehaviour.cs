namespace Deadstop.Game.Level;

/// <summary>A speech or thought balloon that plays a script of little pictures.</summary>
public sealed class BubbleBehaviour : Component
{
    public const string EmojiFolder = "Emoji/";

    private const float LingerSeconds = 0.1f;
    private const float PopSeconds = 0.2f;

    private string? _reportedScript;

    /// <summary>Its object is active only during a showing, and carries the picture.</summary>
    public required SpriteRenderer Balloon { get; set; }

    public required SpriteRenderer Emoji { get; set; }
    public required Sprite SpeechSprite { get; set; }
    public required Sprite ThoughtSprite { get; set; }

    public Sprite[] EmojiSprites => field ??= [.. Resources.Paths<Sprite>(EmojiFolder).Select(Resources.Get<Sprite>)];

    public bool IsShowing => Balloon.Object.ActiveSelf;

    /// <summary>The routine for the caller to run. A malformed script is reported once, and shows nothing.</summary>
    public IEnumerator<Wait> DisplayBubble(string bString)
    {
        if (BubbleScript.Parse(bString) is not { } script)
        {
            if (_reportedScript != bString)
                Log.Warning($"Malformed bubble script \"{bString}\"");
            _reportedScript = bString;
            yield break;
        }

        Balloon.Sprite = script.IsThought ? ThoughtSprite : SpeechSprite;
        do
        {
            yield return Wait.Seconds(script.Delay);
            ShowBubble();
            foreach (var (picture, seconds) in script.Frames)
            {
                ShowPicture(picture);
                yield return Wait.Seconds(seconds);
            }

            yield return Wait.Seconds(LingerSeconds);
            HideBubble();
            yield return Wait.Seconds(script.Repeat);
        }
        while (script.Repeat > 0);
    }

    public void HideBubble() => Balloon.Object.SetActive(false);

    // The balloon keeps its place beside the head, whichever way the actor turns.
    protected override void LateUpdate()
    {
        if (IsShowing)
            Object.Rotation = Camera.Main?.Object.Rotation ?? Quaternion.Identity;
    }

    private void ShowBubble()
    {
        Balloon.Object.SetActive(true);
        Balloon.Object.LocalScale = Vector3.Zero;
        Tween.Scale(Balloon.Object, Vector3.One, PopSeconds).Eased(Ease.OutBack);
    }

    private void ShowPicture(int index)
    {
        if (index == BubbleScript.KeepPicture)
            return;

        if (EmojiSprites.ValidIndex(index))
        {
            Emoji.Sprite = EmojiSprites[index];
            return;
        }

        Log.Info($"Error: attempting to use empji at index: {index} which is out of range. "
            + $"Array Length is: {EmojiSprites.Length}");
    }
}
