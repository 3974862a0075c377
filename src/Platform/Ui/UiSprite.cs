namespace DeadlockDrive.Platform.Ui;

/// <summary>A picture from a named atlas (see <see cref="UiAtlas"/>), tinted, optionally partly filled.</summary>
public sealed class UiSprite : UiWidget
{
    public string atlas = "";

    public string spriteName = "";

    /// <summary>0..1: how much of the sprite shows, along <see cref="fillMode"/>.</summary>
    public float fillAmount = 1f;

    public UiFillMode fillMode = UiFillMode.None;

    public bool invert;

    internal override UiDrawKind DrawKind => UiDrawKind.Sprite;

    /// <summary>Takes the atlas and sprite name of another sprite (how digit displays change their digit).</summary>
    public void CopyImageFrom(UiSprite? other)
    {
        if (other is null) return;
        atlas = other.atlas;
        spriteName = other.spriteName;
    }

    /// <summary>Fill amount clamped to 0..1, as the backend draws it.</summary>
    public float ClampedFill => Math.Clamp(fillAmount, 0f, 1f);

    /// <summary>The nine-slice borders of this sprite, if its atlas defines them.</summary>
    public UiBorder Border => UiAtlas.BorderOf(atlas, spriteName);
}
