namespace Gravenmoor.Game.Survival;

/// <summary>Five reels that start one after another and stop on cards drawn beforehand.</summary>
public sealed class SlotMachine : Component
{
    /// <summary>The result of a reel that has no card: it runs past its last picture.</summary>
    public const int Blank = -1;

    private const int Copies = 3;
    private const float SecondsPerItem = 0.05f;
    private const float SecondsBetweenReels = 0.5f;
    private const float WindUpSeconds = 0.1f;
    private const float TickSeconds = 0.09f;

    /// <summary>Each reel's strip. Its pictures hang below it, and rise through the window as it does.</summary>
    public required List<SceneObject> slotContents;

    /// <summary>Each reel's cover.</summary>
    public required List<SceneObject> hoichams;

    public required List<SceneObject> glowFrame;
    public required Template itemTemplate;
    public required float spacing;

    private float itemSize;

    /// <summary>The last reel has stopped.</summary>
    public event Action? Stopped;

    /// <summary>The id of the card that each reel stops on.</summary>
    public IReadOnlyList<int> predeterminedResults { get; set; } = [];

    public bool isSpinning { get; private set; }

    private static int Kinds => EditorDataSM.instance.listUpgrades.Count;

    private static int ItemsPerReel => Kinds * Copies;

    public void StartSpin()
    {
        if (!isSpinning)
        {
            isSpinning = true;
            World.Log.Debug("{Results:l}+", string.Join('+', predeterminedResults));
            Run(StartReels());
            Run(Rattle());
        }
    }

    public void InitSlot(int numberofItem, int indexSlot)
    {
        for (var place = 0; place < numberofItem; place++)
        {
            var item = itemTemplate.Spawn(slotContents[indexSlot]);
            itemSize = item.Get<Widget>().Size.Y;
            item.LocalPosition = -Rise(place);
            item.Get<ItemSlotMachine>().SetSlot(place % Kinds);
        }
    }

    protected override void OnSwitchedOn()
    {
        hoichams.ForEach(cover => cover.Active = true);
        glowFrame.ForEach(frame => frame.Active = false);
        slotContents.ForEach(strip => strip.LocalPosition = Vector3.Zero);
    }

    protected override void OnFirstFrame()
    {
        for (var reel = 0; reel < slotContents.Count; reel++)
        {
            InitSlot(ItemsPerReel, reel);
        }
    }

    /// <summary>How far a strip must rise to show the picture at a place.</summary>
    private Vector3 Rise(int place) => new(0, (itemSize + spacing) * (place + 1), 0);

    private IEnumerable<Wait> StartReels()
    {
        for (var reel = 0; reel < slotContents.Count; reel++)
        {
            hoichams[reel].Active = false;
            Run(SpinSlot(reel, predeterminedResults[reel]));
            yield return Wait.RealSeconds(SecondsBetweenReels);
        }
    }

    private IEnumerable<Wait> SpinSlot(int slotIndex, int resultIndex)
    {
        yield return Wait.RealSeconds(WindUpSeconds);
        var stop = resultIndex == Blank ? ItemsPerReel + 1 : Kinds * (Copies - 1) + resultIndex;
        yield return Wait.For(
            slotContents[slotIndex].TweenLocalMove(Rise(stop), ItemsPerReel * SecondsPerItem).InRealTime());

        var isLast = slotIndex == slotContents.Count - 1;
        World.Audio.Play("Sounds/Interface/ReelStop");
        glowFrame[slotIndex].Active = slotIndex > 0 && !isLast && resultIndex != Blank;
        if (isLast)
        {
            isSpinning = false;
            Stopped?.Invoke();
        }
    }

    private IEnumerable<Wait> Rattle()
    {
        while (isSpinning)
        {
            World.Audio.Play("Sounds/Interface/ReelTick");
            yield return Wait.RealSeconds(TickSeconds);
        }
    }
}
