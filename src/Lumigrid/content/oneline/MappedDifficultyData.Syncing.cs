using AB;

namespace Lumigrid;

public sealed partial class GameData
{
    public sealed partial class MappedDifficultyData
    {
        /// <summary>
        /// The line has no files of its own: it writes those of its sets, from the map that earlier versions played.
        /// </summary>
        public override void SaveProgress()
        {
            var group = AbTestLumi<ab_one_level_line>.Group;
            var mapIndex = group == ab_one_level_line.ab_one_level_line2_new_users_on ? 1 : 0;
            D.Log($"[Game Progress] - Copy one line progress({PrevProgress}) to file of line {mapIndex}");
            SyncProgressFromLevelMap(PrevProgress, MapAt(mapIndex));
            ProgressSaved = true;
            if (group == ab_one_level_line.ab_one_level_line_new_users_on)
            {
                ResetProgress();
            }
        }

        /// <summary>Writes the files of the sets that have none, with the map's first items as solved.</summary>
        public void SyncProgressFromLevelMap(int progress, LevelMap map)
        {
            var solved = Enumerable.Range(0, Math.Clamp(progress, 0, map.Length))
                .ToLookup(position => map[position].Difficulty, position => map[position].LevelIndex);
            foreach (var set in NestedDifficulties.Select(Instance.DifficultyInfo).Where(set => !set.ProgressSaved))
            {
                var levels = solved[set.Difficulty];
                var table = CreateInfoForMaxLevel(0, levels.DefaultIfEmpty(-1).Max() + 1, levels.Contains);
                set.InitProgress(CreateInfoForPassedLevels(levels), table);
            }
        }
    }
}
