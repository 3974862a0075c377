using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// The diaries of a level and the reader on the tool window's diary page. Every level knows every diary by
/// index; the found state lives in the <c>DiarySave</c> record, so a page found in one chapter reads in every
/// later one and its zone never comes back. Pages slide between three places (left parking, reading, right
/// parking) in ten frames, whatever the game's pause.
/// </summary>
public sealed class DiaryManager : ScriptComponent
{
    /// <summary>The object name the diary buttons look this up by.</summary>
    public const string ObjectName = "DiaryManager";

    /// <summary>Per frame, not per second: a slide takes ten frames.</summary>
    public const float SlideStep = 0.1f;

    /// <summary>Entry i is the pick-up zone of diary i.</summary>
    public List<SceneObject?> diaryPickGo = new();

    /// <summary>Entry i is the reader's page of diary i.</summary>
    public List<SceneObject?> diaryPages = new();

    /// <summary>Per diary: 100 not found, anything else found (finding writes 0).</summary>
    public int[] diarySaveArray = [];

    /// <summary>The pages the reader shows, sorted by name before each showing.</summary>
    public List<SceneObject> diary = new();

    /// <summary>The diary index of each entry of <see cref="diary"/>, rebuilt at each showing.</summary>
    public List<int> diaryIndex = new();

    /// <summary>The diary the reader opens at; 100 is none chosen.</summary>
    public int currentIndex = Records.NotFound;

    public SceneObject? leftTrs, centerTrs, rightTrs;
    public SceneObject? btnPreGo, btnNextGo;

    /// <summary>The position in <see cref="diary"/> of the page at the reading place.</summary>
    public int progress;

    public float timer = 0.05f;
    public bool isMoveRight, isMoveLeft;

    protected override void Start()
    {
        ReadDiaryData();
        btnNextGo?.SetActive(false);
        btnPreGo?.SetActive(false);
    }

    public void ReadDiaryData()
    {
        // A first run stores every diary as not found and leaves the zones as the scene has them.
        if (!Records.DiarySave.Read(diarySaveArray, i =>
            {
                var zone = i < diaryPickGo.Count ? diaryPickGo[i] : null;
                if (diarySaveArray[i] != Records.NotFound)
                {
                    if (i < diaryPages.Count && diaryPages[i] is { } page && !diary.Contains(page)) diary.Add(page);
                    Hide(zone);
                }
                else
                {
                    zone?.SetActive(true);
                }
            }))
            return;

        if (currentIndex == Records.NotFound && diary.Count > 0) currentIndex = IndexOf(diary[^1]);
    }

    public void WriteDiaryData() => Records.DiarySave.Write(diarySaveArray);

    /// <summary>Marks diary <paramref name="index"/> found and opens the reader at it (a pick-up, or the jigsaw's reward).</summary>
    public void Found(int index)
    {
        if ((uint)index >= (uint)diarySaveArray.Length) return;
        diarySaveArray[index] = Records.Found;
        if (index < diaryPages.Count && diaryPages[index] is { } page && !diary.Contains(page)) diary.Add(page);
        currentIndex = index;
        WriteDiaryData();
    }

    /// <summary>Prepares the reader each time the tool window opens: sorted pages, the current one in place, the buttons set.</summary>
    public void SetDiaryShow()
    {
        diary.Sort(static (a, b) => string.Compare(a.Name, b.Name, CultureInfo.CurrentCulture, CompareOptions.None));
        diaryIndex.Clear();
        foreach (var page in diary)
        {
            if (leftTrs is not null) page.Transform.Position = leftTrs.Transform.Position;
            diaryIndex.Add(IndexOf(page));
        }

        int at = diaryIndex.IndexOf(currentIndex);
        if (at >= 0) progress = at;

        int n = diary.Count;
        if (n > 0)
        {
            bool hasPrevious = progress >= 1;
            bool hasNext = n - progress > 1;
            btnPreGo?.SetActive(hasPrevious);
            btnNextGo?.SetActive(hasNext);
            if (progress < n && centerTrs is not null) diary[progress].Transform.Position = centerTrs.Transform.Position;
        }
    }

    protected override void Update()
    {
        if (isMoveRight && timer < 1f)
        {
            timer += SlideStep;
            Place(progress, centerTrs, rightTrs);
            Place(progress + 1, leftTrs, centerTrs);
            if (timer > 1f)
            {
                isMoveRight = false;
                progress += 1;
                timer = 0f;
            }
        }

        if (isMoveLeft && timer < 1f)
        {
            timer += SlideStep;
            Place(progress - 1, rightTrs, centerTrs);
            Place(progress, centerTrs, leftTrs);
            if (timer > 1f)
            {
                isMoveLeft = false;
                progress -= 1;
                timer = 0f;
            }
        }
    }

    /// <summary>The reader's page count, for the buttons.</summary>
    public int PageCount => diary.Count;

    private void Place(int at, SceneObject? from, SceneObject? to)
    {
        if ((uint)at >= (uint)diary.Count || from is null || to is null) return;
        diary[at].Transform.Position = Vector3.Lerp(from.Transform.Position, to.Transform.Position, Math.Clamp(timer, 0f, 1f));
    }

    // A found zone goes, and with it any marker a hint read earlier this frame may have shown.
    internal static void Hide(SceneObject? zone)
    {
        if (zone is null) return;
        zone.SetActive(false);
        zone.GetComponent<MiniMapItem>()?.SetMap();
    }

    private static int IndexOf(SceneObject page) => page.GetComponent<SaveDiary>()?.index ?? Records.NotFound;
}
