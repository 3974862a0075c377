namespace DeadlockDrive.Platform.Ui.Painting;

/// <summary>One sprite: where it goes, its size and nine-slice border, and the painter that draws it.</summary>
public sealed record SpriteRecipe(string Atlas, string Sprite, int Width, int Height, UiBorder Border, Action<SpriteCanvas> Paint);
