namespace Data;

/// <summary>How the owner of a saved list keeps it in step with its authored table.</summary>
public static class SavedLists
{
    extension<T>(List<T> records)
        where T : new()
    {
        /// <summary>Appends fresh records until there are at least so many.</summary>
        public List<T> GrowTo(int count)
        {
            while (records.Count < count)
            {
                records.Add(new T());
            }

            return records;
        }

        /// <summary>Grows or trims at the end to exactly so many.</summary>
        public void FitTo(int count) => records.GrowTo(count).RemoveRange(count, records.Count - count);
    }
}
