using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// A gallery page of the start menu: shows the pictures of one record that were found in their level, and a
/// locked look while none is.
/// </summary>
public sealed class PicturesManager : ScriptComponent
{
    /// <summary>Entry i is picture i as the gallery shows it.</summary>
    public List<UiWidget?> picturesSpr = new();

    public List<int> picturesSaveArray = new();

    /// <summary>Shown while no picture of the record is found.</summary>
    public SceneObject? lockGo;

    public string pictureSaveName = "";

    protected override void Start()
    {
        foreach (var sprite in picturesSpr)
            if (sprite is not null) sprite.Enabled = false;
        ReadPicturesData();
    }

    public void ReadPicturesData()
    {
        var values = picturesSaveArray.ToArray();
        Records.Pictures(pictureSaveName).Read(values, i =>
        {
            if (values[i] == Records.NotFound) return;
            if (i < picturesSpr.Count && picturesSpr[i] is { } sprite) sprite.Enabled = true;
            lockGo?.SetActive(false);
        });
        PicturePickManager.Copy(values, picturesSaveArray);
    }

    public void WritePicturesData() => Records.Pictures(pictureSaveName).Write(picturesSaveArray.ToArray());
}
