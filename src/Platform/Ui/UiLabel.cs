using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Text. The backend measures it and places the block inside the widget's rectangle by
/// <see cref="alignment"/> and <see cref="verticalAlignment"/>; a label with no size is a point, and the
/// block lines up around it the same way. Lines wrap at <see cref="maxWidth"/> when it is above 0.
/// With a <see cref="localizeKey"/> the text is read from <see cref="Localization"/> on enable and again
/// whenever the language or the tables change.
/// </summary>
public sealed class UiLabel : UiWidget
{
    public string text = "";

    /// <summary>Height of a line in virtual units.</summary>
    public float fontSize = 24f;

    public UiTextAlignment alignment = UiTextAlignment.Center;

    public UiVerticalAlignment verticalAlignment = UiVerticalAlignment.Middle;

    /// <summary>Wrap width in virtual units; 0 keeps each line whole.</summary>
    public float maxWidth;

    public bool outline;

    public bool shadow;

    /// <summary>Colour of the outline and the shadow.</summary>
    public Color effectColor = Color.Black;

    /// <summary>Localisation key; empty leaves <see cref="text"/> to the game.</summary>
    public string localizeKey = "";

    private bool listening;

    public UiLabel()
    {
        width = 0f;
        height = 0f;
    }

    internal override UiDrawKind DrawKind => UiDrawKind.Label;

    /// <summary>Sets the key and reads its text at once.</summary>
    public void SetKey(string key)
    {
        localizeKey = key;
        Relocalize();
    }

    /// <summary>Re-reads the text of <see cref="localizeKey"/>, if any.</summary>
    public void Relocalize()
    {
        if (localizeKey.Length > 0) text = Localization.Get(localizeKey);
    }

    protected override void OnEnable()
    {
        Relocalize();
        if (listening) return;
        Localization.Changed += Relocalize;
        listening = true;
    }

    protected override void Start() => Relocalize();

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (!listening) return;
        Localization.Changed -= Relocalize;
        listening = false;
    }
}
