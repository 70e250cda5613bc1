namespace Plimo.Bridge;

/// <summary>The player's role, which shops expect after a login. Only the id ever differs.</summary>
public sealed record UserData
{
    public required string RoleID { get; init; }

    internal string ToJson() => QJson.ToJson(new
    {
        dataType = 2,
        roleID = RoleID,
        roleName = "角色名称",
        roleLevel = "1",
        serverID = 12345,
        serverName = "1大区",
        moneyNum = 100,
        roleCreateTime = 0,
        roleLevelUpTime = 0,
        vip = "1",
        roleGender = 0,
        professionID = "123",
        professionName = "圣骑士",
        power = "123456789",
        partyID = "123",
        partyName = "宇宙无敌超级厉害帮",
    });
}
