using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tools.Driving;

/// <summary>Short cuts to a save with the camp in some state. Each returns the save, for the next.</summary>
public static class PreparedCamps
{
    extension(MainData save)
    {
        /// <summary>The first fight is over, and all of the camp's tasks before this one are done.</summary>
        public MainData AtLesson(Lesson lesson)
        {
            var activity = save.playerActivity;
            activity.firstPlay = 1;
            activity.isFinishTutorialGamePlay = activity.isFinishTutorialGamePlay_Light = true;
            activity.isFirstTimeGameplay = true;
            activity.playername = lesson > Lesson.Spawn ? "Mira" : "";
            activity.finishPrologue = lesson > Lesson.ToBattle ? 1 : 0;
            activity.lastTask = Math.Min((int)lesson, (int)Lesson.UnlockBase);
            save.tasks.GrowTo((int)lesson).ForEach(task => task.isDone = true);
            return lesson > Lesson.UnlockBase ? save.WithBases(1) : save;
        }

        public MainData WithBases(int count)
        {
            save.bases.GrowTo(count)[..count].ForEach(site => site.isUnlock = true);
            save.basezone.GrowTo(count)[..count].ForEach(zone => zone.finish = true);
            return save;
        }

        /// <summary>All is built and known, and so many stages are complete.</summary>
        public MainData WithBuiltCamp(int stages, int world = 0)
        {
            var activity = save.PastTutorials().WithStagesCleared(stages).WithBases(4).playerActivity;
            activity.tutorialBounty = activity.tutorialDaily = activity.tutorialExplore = activity.sm_tutorial = true;
            activity.currentWorld = world;
            save.gates.ForEach(gate => gate.best = 1);
            return save;
        }
    }
}
