namespace Korvanta.Game;

/// <summary>Every kind of reward. The value is its row in <see cref="PropTypeData"/>.</summary>
public enum PropType
{
    Energy = 1, Crystal, Jewel, Capsule,

    Plane_Clip_1_1, Plane_Clip_1_2, Plane_Clip_1_3,
    Plane_Clip_2_1, Plane_Clip_2_2, Plane_Clip_2_3,
    Plane_Clip_3_1, Plane_Clip_3_2, Plane_Clip_3_3,
    Plane_Clip_4_1, Plane_Clip_4_2, Plane_Clip_4_3,

    Wing_Clip_1_1, Wing_Clip_1_2, Wing_Clip_1_3,
    Wing_Clip_2_1, Wing_Clip_2_2, Wing_Clip_2_3,
    Wing_Clip_3_1, Wing_Clip_3_2, Wing_Clip_3_3,

    Magnet, Shield, Aircraft, DoubleEnergy, DoubleScore,

    /// <summary>Any one of the fragments that may still drop.</summary>
    Equip_Clip,
    FreeReborn,

    CardA, CardB, Model,

    CashReawrd1, CashReawrd2, CashReawrd3, CashReawrd4, CashReawrd5, CashReawrd6,
}

/// <summary>The families that the kinds of reward come in.</summary>
public static class PropKinds
{
    const int FragmentsPerItem = 3;

    extension(PropType kind)
    {
        public bool IsCurrency => kind is >= PropType.Energy and <= PropType.Capsule;
        public bool IsPlaneClip => kind is >= PropType.Plane_Clip_1_1 and <= PropType.Plane_Clip_4_3;
        public bool IsWingClip => kind is >= PropType.Wing_Clip_1_1 and <= PropType.Wing_Clip_3_3;
        public bool IsRunProp => kind is >= PropType.Magnet and <= PropType.DoubleScore;
        public bool IsCashPiece => kind is >= PropType.CashReawrd1 and <= PropType.CashReawrd6;

        /// <summary>The two digits in a fragment's name: which plane or wing, and which piece of it.</summary>
        public (int Item, int Fragment) ClipDigits
        {
            get
            {
                var (item, fragment) =
                    Math.DivRem(kind - (kind.IsPlaneClip ? PropType.Plane_Clip_1_1 : PropType.Wing_Clip_1_1), FragmentsPerItem);
                return (item + 1, fragment + 1);
            }
        }
    }
}
