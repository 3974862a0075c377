namespace DeadlockDrive.Platform.Ui;

/// <summary>Nine-slice borders of a sprite in its own pixels: the edges that keep their size when it stretches.</summary>
public readonly record struct UiBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
