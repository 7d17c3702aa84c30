/*
 * Brings about the screens around starting up by scripting the machine's web, ads and store before
 * or during a playtest. The playtests are declared for the whole of Run, so the earlier ones stay
 * open while later ones are started, and all are disposed in reverse order at the end.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>The loading screen, the ad card, the notices and the refusal to start.</summary>
public sealed class CoreShots : IShotScript
{
    public string Name => "loading";

    public void Run(Studio studio)
    {
        const string Server = "http://maps.test";
        var machine = new Machine { Settings = new GameSettings { ContentServer = Server } };
        // A transfer without an answer keeps the loading screen up until Fail is called on it
        // below.
        var list = machine.Web.Replies[ContentPack.AddressOf(Server, AssetDataJson.FileName)] = new Transfer();
        using var play = Playtest.Boot(machine);
        play.Wait(2);
        studio.Snap(play, "screen");

        list.Fail("No route");
        play.ExpectError("No route", () => play.Wait(1));
        play.Tap("Reconnect");
        play.Wait(0.1f);
        studio.Snap(play, "failure");

        machine.Web.Replies.Clear();
        // Both are set before the ad is asked for and the save is tried, so that the two notices
        // stand in one picture.
        machine.Ads.SoldOut = machine.Store.IsFull = true;
        AdsManager.Instance.ShowReward(() => { });
        play.ExpectError("full", MainData.Instance.Save);
        play.Wait(0.6f);
        studio.Snap(play, "notices");

        using var watching = Playtest.Services();
        AdsManager.Instance.ShowReward(() => { });
        watching.Wait(1.5f);
        studio.Snap(watching, "ad");

        // The save must be in the store before Boot reads it. It holds a byte order mark, a number
        // written as text and a weapon id below zero, among other things to mend.
        var mended = new Machine();
        // All that can be done to a save at once, for the longest words.
        mended.Store.Write(
            MainData.Key, "\uFEFF" + """{ "playerActivity": { "ticket": "7", "lastWeapon": -2 }, "novel": 1, "shopData": 3 }""");
        using var reading = Playtest.Boot(mended);
        reading.Wait(1);
        studio.Snap(reading, "mended");

        using var refused = Playtest.Empty();
        Refusal.Spawn("Gravenmoor is already running on the data folder /home/player/.local/share/Gravenmoor.");
        refused.Wait(0.5f);
        studio.Snap(refused, "refusal");
    }
}
