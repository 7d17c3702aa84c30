namespace Gravenmoor.Game.Hub;

/// <summary>Reads and writes the tutorial's flags in the save.</summary>
public static class LessonProgress
{
    /// <summary>
    /// Makes the flags of a damaged save agree, going by the furthest of them. A gap among the lessons that come in a
    /// fixed order would leave the camp waiting for a step that nothing begins.
    /// </summary>
    public static void CloseGaps(MainData save)
    {
        var activity = save.playerActivity;
        if (Lesson.UpgradeStat.IsDone)
        {
            activity.finishTutorial = 1;
        }

        var hasBase = save.bases is [{ isUnlock: true }, ..] || save.basezone is [{ finish: true }, ..];
        var baseLesson = save.tasks[(int)Lesson.UnlockBase];
        baseLesson.isDone = hasBase || (baseLesson.isDone && Lesson.UpgradeStat.IsDone);
        var ordered = save.tasks[..(int)Lesson.UnlockBase];
        var done = hasBase || activity.finishTutorial == 1
            ? ordered.Count
            : ordered.FindLastIndex(task => task.isDone) + 1;
        ordered[..done].ForEach(task => task.isDone = true);
        activity.lastTask = done;
        if (Lesson.ToBattle.IsDone)
        {
            activity.finishPrologue = 1;
        }

        // The lessons lead through the first world's portal.
        activity.currentWorld = activity.KnowsTheCamp ? activity.currentWorld : 0;
    }

    extension(Lesson lesson)
    {
        public bool IsDone => MainData.Instance.tasks.ElementAtOrDefault((int)lesson) is { isDone: true };

        /// <summary>It is not done, and the one before it is.</summary>
        public bool IsDue => !lesson.IsDone && (lesson == Lesson.Spawn || (lesson - 1).IsDone);

        /// <summary>
        /// Marks it done and saves. The next visit resumes with the one after it; the last three come in no fixed
        /// order, so they share one place.
        /// </summary>
        public void Finish(string? eventName = null)
        {
            var save = MainData.Instance;
            save.tasks[(int)lesson].isDone = true;
            if (lesson < Lesson.UnlockBase)
            {
                save.playerActivity.lastTask = (int)lesson + 1;
            }

            save.Save();
            if (eventName is not null)
            {
                AnalyticsManager.Instance.LogEventWithOneParam(eventName);
            }
        }
    }
}
