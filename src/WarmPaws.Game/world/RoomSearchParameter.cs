namespace WarmPaws.Rules.World;

/// <summary>Which rooms a search takes by what they hold and whether they are furnished.</summary>
public enum RoomSearchParameter
{
    undef,
    onlyEmpty,
    onlyFull,
    unfurnished,
}
