using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// A level's pictures: their zones and the found state, kept in the record the chapter names; the gallery
/// page of the same record shows what was found here.
/// </summary>
public sealed class PicturePickManager : ScriptComponent
{
    /// <summary>Entry i is the pick-up zone of picture i.</summary>
    public List<SceneObject?> picturesGo = new();

    /// <summary>Per picture: 100 not found, anything else found. Its length is the record's.</summary>
    public List<int> picturesSaveArray = new();

    public string pictureSaveName = "";

    protected override void Start() => ReadPicturesData();

    public void ReadPicturesData()
    {
        var values = picturesSaveArray.ToArray();
        Records.Pictures(pictureSaveName).Read(values, i =>
        {
            if (values[i] != Records.NotFound && i < picturesGo.Count) DiaryManager.Hide(picturesGo[i]);
        });
        Copy(values, picturesSaveArray);
    }

    public void WritePicturesData() => Records.Pictures(pictureSaveName).Write(picturesSaveArray.ToArray());

    internal static void Copy(int[] from, List<int> to)
    {
        for (int i = 0; i < from.Length && i < to.Count; i++) to[i] = from[i];
    }
}
