/*
 * Checks, on small passwd and group texts, whether a group belongs to one user alone. Both sources
 * count: the primary group in the user list and the members in the group list.
 */
using Desktop.Services;

namespace Tests.Hosting;

public class AccountsTests
{
    /// <summary>
    /// The comment line has no fields and must not upset the parsing.
    /// </summary>
    private const string Users = """
        root:x:0:0:root:/root:/bin/bash
        # a comment
        ana:x:1000:1000:Ana:/home/ana:/bin/bash
        luis:x:1001:1001:Luis:/home/luis:/bin/bash
        eva:x:1002:100:Eva:/home/eva:/bin/bash
        """;

    private const string Groups = """
        root:x:0:
        users:x:100:
        ana:x:1000:
        luis:x:1001:ana
        family:x:1003:ana,luis
        photos:x:1004:ana
        music:x:1005:ana
        shared:x:1005:luis
        """;

    /// <summary>
    /// Group 1001 fails even for luis, because ana is a member. Group 100 is eva's through her
    /// primary group, with no member listed. Number 1005 stands on two lines, and the members of
    /// both count. An unknown group, 1006, or user, 1007, gives false.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true)]
    [InlineData(1004, 1000, true)]
    [InlineData(0, 0, true)]
    [InlineData(1001, 1000, false)]
    [InlineData(1001, 1001, false)]
    [InlineData(1003, 1000, false)]
    [InlineData(100, 1002, true)]
    [InlineData(100, 1000, false)]
    [InlineData(1005, 1000, false)]
    [InlineData(1006, 1000, false)]
    [InlineData(1000, 1007, false)]
    public void AGroupIsTheUsersAloneWhenNobodyElseHasItOrIsInIt(uint group, uint user, bool isAlone) =>
        Assert.Equal(isAlone, new Accounts(Users, Groups).HoldsOnly(group, user));
}
