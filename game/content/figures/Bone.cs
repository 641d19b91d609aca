namespace StockStill.Content;

/// <summary>The joints of a runner, each after the one it hangs from.</summary>
internal enum Bone
{
    Pelvis,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    RightThigh,
    RightShin,
}
