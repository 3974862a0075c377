namespace DeadlockDrive.Platform.Ui;

/// <summary>A whole texture by name (a map picture, a photo), with the part of it to show.</summary>
public sealed class UiTexture : UiWidget
{
    public string textureName = "";

    /// <summary>The part of the texture shown, in 0..1 texture coordinates (origin top left).</summary>
    public UiRect uvRect = new(0f, 0f, 1f, 1f);

    internal override UiDrawKind DrawKind => UiDrawKind.Texture;
}
