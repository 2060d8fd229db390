/*
 * Keeps the balances of the currencies together with running totals of what was earned and spent.
 * Granting and spending both go through SetPropNum for the balance, then AddToTotal for the
 * lifetime figure and its analytics event. AccountOf picks the saved fields for a currency and
 * hands them out by reference, so a write to an Account lands directly in the player's data.
 */
namespace Korvanta.Game;

public sealed partial class PlayerData
{
    public event Action<int>? EnergyChange;
    public event Action<int>? CrystalChange;
    public event Action<int>? JewelChange;
    public event Action<int>? CapsuleChange;

    /// <summary>The balance of a currency; 0 for every other kind.</summary>
    public int GetPropNum(PropType propType) => propType.IsCurrency ? AccountOf(propType).Balance : 0;

    /// <summary>
    /// A kind that is no currency counts as 0, so it passes only when the count is 0 or less.
    /// </summary>
    public bool HasProp(PropType propType, int count) => GetPropNum(propType) >= count;

    public bool HasProp(int propId, int count) => HasProp((PropType)propId, count);

    public void SetPropNum(PropType propType, int propCount)
    {
        if (propType.IsCurrency)
        {
            var account = AccountOf(propType);
            Change(ref account.Balance, propCount, account.Changed);
        }
    }

    /// <summary>Grants a currency, or one fragment whatever the count. Other kinds are kept by their own features.</summary>
    public void AddPropNum(PropType propType, int addCount)
    {
        if (propType.IsPlaneClip)
        {
            PlayerEquipData.Instance.AddPlaneClip(propType.ClipDigits.Item, propType.ClipDigits.Fragment);
        }
        else if (propType.IsWingClip)
        {
            PlayerEquipData.Instance.AddWingClip(propType.ClipDigits.Item, propType.ClipDigits.Fragment);
        }
        else if (propType.IsCurrency)
        {
            // Adding as long and saturating stops a large grant from wrapping to a negative:
            // 2147483600 + 100 gives 2147483647.
            SetPropNum(propType, int.CreateSaturating((long)GetPropNum(propType) + addCount));
            // The total takes the full grant, even where the balance stopped at its ceiling.
            AddToTotal(ref AccountOf(propType).Earned, addCount, $"{propType}Flow_Up");
        }
    }

    /// <summary>Spends without looking: callers ask <see cref="HasProp"/> first.</summary>
    public void ReducePropNum(PropType propType, int reduceCount)
    {
        if (propType.IsCurrency)
        {
            // Nothing is checked here: spending 8 from 5 passes -3 on to SetPropNum.
            SetPropNum(propType, GetPropNum(propType) - reduceCount);
            AddToTotal(ref AccountOf(propType).Spent, reduceCount, $"{propType}Flow_Down");
        }
    }

    /// <summary>Counts one of today's ads for that currency, whatever <paramref name="times"/> says.</summary>
    public void AddResAdTimes(PropType propType, int times = 1)
    {
        // Kinds without a case here are not counted.
        switch (propType)
        {
            case PropType.Energy:
                Ads.main_nlbbz_03++;
                break;
            case PropType.Crystal:
                Ads.main_xsbz_02++;
                break;
            case PropType.Jewel:
                Ads.main_bsbz_01++;
                break;
        }
    }

    /// <summary>
    /// The event carries the new lifetime total, not the amount just added.
    /// </summary>
    static void AddToTotal(ref int total, int count, string flowEvent)
    {
        total = int.CreateSaturating((long)total + count);
        CollectInfoEvent.SendEvent(flowEvent, "Count", total);
    }

    /// <summary>
    /// Callers test IsCurrency first, because the last arm takes every kind not named above it and
    /// would give out the capsule fields.
    /// </summary>
    Account AccountOf(PropType currency)
    {
        var props = playerData.propInfo;
        return currency switch
        {
            PropType.Energy => new(ref props.Energy, ref props.EnergyGetCount, ref props.EnergyUseCount, EnergyChange),
            PropType.Crystal => new(ref props.Crystal, ref props.CrystalGetCount, ref props.CrystalUseCount, CrystalChange),
            PropType.Jewel => new(ref props.Jewel, ref props.JewelGetCount, ref props.JewelUseCount, JewelChange),
            _ => new(ref props.Capsule, ref props.CapsuleGetCount, ref props.CapsuleUseCount, CapsuleChange),
        };
    }

    /// <summary>The saved fields and the event that belong to one currency.</summary>
    readonly ref struct Account(ref int balance, ref int earned, ref int spent, Action<int>? changed)
    {
        /// <summary>
        /// These refs point at the saved fields themselves; as plain ints, changes would be lost
        /// with the struct. Changed, by contrast, holds the handlers subscribed when the Account
        /// was made.
        /// </summary>
        public readonly ref int Balance = ref balance;
        public readonly ref int Earned = ref earned;
        public readonly ref int Spent = ref spent;
        public readonly Action<int>? Changed = changed;
    }
}
