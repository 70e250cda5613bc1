namespace Plimo;

public enum BannerType
{
    Bottom,
    Top,
}

public enum PatchAdType
{
    Center,
    Bottom,
    Custom,
}

/// <summary>The nine points of an advert that it can be placed by, row by row.</summary>
public enum PivotType
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
