using System.Reflection;

namespace Norvo;

// The names of these classes and of their fields are in the players' files: renaming one loses what it held.
public sealed partial class DataManager
{
    [Serializable]
    public sealed class UserLevelData
    {
        /// <summary>Never set: the level number is the key of the map.</summary>
        public int num;
        public int starCount;
        public int bestScore;
        public int failCount;
        public bool isGainReward;

        public override string ToString() =>
            $"num : {num} starCount : {starCount} bestScore : {bestScore} failCount : {failCount} isGainReward : {isGainReward}";
    }

    [Serializable]
    public sealed class UserLevelDataRoot
    {
        public Dictionary<int, UserLevelData> levels = [];
    }

    [Serializable]
    public sealed class InventoryDataRoot
    {
        static readonly FieldInfo[] Counts =
        [
            .. typeof(InventoryDataRoot).GetFields()
                .Where(field => field.Name != nameof(lastPaidClaim))
                .OrderBy(field => field.MetadataToken),
        ];

        public int coin;
        public int rainbow;
        public int lineBurster;
        public int firecracker;
        public int bomb;
        public int adsfree;
        public int i250coins;
        public int i780coins;
        public int i1350coins;
        public int i2850coins;
        public int i6000coins;
        public int event_500coins;
        public int event_1560coins;
        public int event_2700coins;
        public int event_5700coins;
        public int event_12000coins;
        public int starterpack;
        public int weekendpack;

        /// <summary>
        /// The number of the last claimed reward that these counts hold, written with them, so that it is never paid twice.
        /// Files from before there was one read 0.
        /// </summary>
        public int lastPaidClaim;

        /// <summary>The count at a position of <see cref="InventoryData.itemList"/>, whose order the fields share.</summary>
        public int this[int position]
        {
            get => (int)Counts[position].GetValue(this)!;
            set => Counts[position].SetValue(this, value);
        }

        public override string ToString() =>
            string.Join(' ', Counts.Select((field, position) => $"{field.Name.TrimStart('i')} : {this[position]}"));
    }

    [Serializable]
    public sealed class UserDataRoot
    {
        public bool isFirstRun = true;
        public bool isFirstFirecrackerBooster = true;
        public bool isFirstBombBooster = true;
        public bool isUnlockBombItem;
        public bool isUnlockRainbowItem;
        public bool isUnlockLineBursterItem;
        public bool isUnlockFirecrackerItem;
        public bool isOpenedReview;
        public bool isAgreePrivacyPolicy;
        public bool dontShowRemoveAds;
        public bool isColorblindnessMode;
        public int age = 100;
        public int shootCount;
        public int useBombCount;
        public int useRainbowCount;
        public int useLineBursterCount;
        public int useFirecrackerCount;
        public int showRemoveAdsCount;
        public int eventCollectCount;
        public int eventCollectType;
        public int eventCollectStep;
        public string installVersion = "";
        public string giftNumber = "";
        public string eventStartDate = "";

        /// <summary>The rewards of event steps claimed and not yet paid, kept in the same write as the steps.</summary>
        public string unpaidRewards = "";

        public override string ToString() =>
            $"isFirstRun : {isFirstRun} isFirstFirecrackerBooster : {isFirstFirecrackerBooster}"
            + $" isFirstBombBooster : {isFirstBombBooster} isUnlockBombItem : {isUnlockBombItem}"
            + $" isUnlockRainbowItem : {isUnlockRainbowItem} isUnlockLineBursterItem : {isUnlockLineBursterItem}"
            + $" isUnlockFirecrackerItem : {isUnlockFirecrackerItem} isOpenedReview : {isOpenedReview}"
            + $" isAgreePrivacyPolicy : {isAgreePrivacyPolicy} shootCount : {shootCount} useBombCount : {useBombCount}"
            + $" useRainbowCount : {useRainbowCount} useLineBursterCount : {useLineBursterCount}"
            + $" useFirecrackerCount : {useFirecrackerCount} installVersion : {installVersion}";
    }
}
