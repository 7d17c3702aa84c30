using Gravenmoor.Game;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tools.Driving;

/// <summary>Short cuts to a save from some way into the game. Each returns the save, for the next.</summary>
public static class PreparedSaves
{
    private const int TutorialTasks = 13;

    extension(MainData save)
    {
        /// <summary>Both tutorials are done: the first stage is open, with the two starting weapons.</summary>
        public MainData PastTutorials()
        {
            var activity = save.playerActivity;
            activity.firstPlay = activity.finishPrologue = activity.finishTutorial = activity.staterpack = 1;
            activity.isFinishTutorialGamePlay = activity.isFinishTutorialGamePlay_Light = true;
            activity.isFirstTimeGameplay = activity.convertPower = true;
            activity.playername = "Hunter";
            activity.lastTask = TutorialTasks;
            save.tasks.GrowTo(TutorialTasks).ForEach(task => task.isDone = true);
            save.gates.GrowTo(1)[0].isUnlock = true;
            return save.Grown().WithWeapons(Weapon.Shotgun, Weapon.DualPistol);
        }

        /// <summary>
        /// The lists that the game grows to their tables before it ever saves, as every save it writes holds them.
        /// </summary>
        public MainData Grown()
        {
            var library = GameContent.Library;
            var missions = library.Load<MissionTable>("Tables/Missions");
            save.currencies.GrowTo(library.Load<CurrencyList>("Tables/Currencies").listofcurrencies.Length);
            save.stats.GrowTo(library.Load<PlayerStat>("Tables/Stats").stats.Length);
            save.weapons.GrowTo(library.Load<WeaponList>("Tables/Weapons").weapon.Length);
            save.dailyMissionTask.GrowTo(missions.Tasks.Count);
            save.ticketRewards.GrowTo(missions.Chests.Count);
            return save;
        }

        /// <summary>So many stages are complete, and the rating was already asked for.</summary>
        public MainData WithStagesCleared(int count)
        {
            save.playerActivity.defeatBoss = save.playerActivity.haverating = 1;
            save.gates.GrowTo(count)[..count].ForEach(gate => gate.isUnlock = gate.isComplete = true);
            return save;
        }

        public MainData WithCurrency(int id, float amount)
        {
            save.currencies.GrowTo(id + 1)[id].amount = amount;
            return save;
        }

        public MainData WithLevel(int stat, int level)
        {
            save.stats.GrowTo(stat + 1)[stat] = new _Stat { level = level, costLevel = level };
            return save;
        }

        public MainData WithWeapons(params int[] ids)
        {
            foreach (var id in ids)
            {
                save.weapons.GrowTo(id + 1)[id] = new _Weapon { canClaim = true, haveClaim = true, isUnlock = true };
            }

            return save;
        }
    }
}
