using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tests.Game.Combat;

/// <summary>The running stage, and a bare place beside its map to try things out in.</summary>
internal static class Stage
{
    public static readonly Vector3 Clearing = new(300, 0, 20);

    public static CombatScene_GameManager Run => CombatScene_GameManager.Instance;

    public static PlayerCombat Hunter => PlayerCombat.Instance;

    /// <summary>The battle has begun, with plenty of light, and the hunter stands alone in the clearing.</summary>
    public static Playtest InClearing(int weapon = Weapon.Crossbow, Action<MainData>? prepare = null)
    {
        var play = StageRun.Start(weapon: weapon, prepare: prepare);
        play.ClearEnemies();
        play.JumpTo(Clearing);
        Run.SetLightDuration(500);
        return play;
    }

    extension(Playtest play)
    {
        public SceneObject Piece(string name, Vector3 offset, string with = "") => play.SpawnText(
            $"{{ base: Prefabs/Pieces/{name}, at: [{Clearing.X + offset.X}, 0, {Clearing.Z + offset.Z}], "
            + $"with: {{ {with} }} }}");

        public void EnterArena() => play.JumpTo(Run.currentMap.bossZone.centerPoint - new Vector3(0, 0, 8));

        public void WaitForCamp() => play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub);

        /// <summary>The analytics events that tell how runs ended.</summary>
        public string[] Endings()
        {
            play.Wait(2);
            return [.. play.Events.Where(name => name.Split('_')[0] is "Win" or "Failed" or "BackToBase")];
        }
    }
}
