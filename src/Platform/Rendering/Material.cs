namespace DeadlockDrive.Platform.Rendering;

/// <summary>How a surface looks: base colour, self-lit emission, optional texture by name. Share instances.</summary>
public sealed class Material
{
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }

    public Color Color { get; set; }

    /// <summary>Light the surface gives off whatever the sun does (lit windows, neon, glowing zombies).</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>A texture the backend knows by name (drawn in code at start-up), or null.</summary>
    public string? Texture { get; set; }

    /// <summary>Unlit surfaces ignore sun and fog (sky domes, markers).</summary>
    public bool Unlit { get; set; }

    public override string ToString() => Name;
}
