namespace Desktop.Services;

/// <summary>
/// The users and groups that the system's own files list. Many systems give each person a group of their own, and with it a
/// umask that lets the group write, so a folder that such a group may change is the person's alone.
/// </summary>
/// <param name="users">The text of /etc/passwd: name, password, user id, group id and more, split by colons.</param>
/// <param name="groups">The text of /etc/group: name, password, group id and the members, split by commas.</param>
public sealed class Accounts(string users, string groups)
{
    private readonly string[][] _users = Rows(users), _groups = Rows(groups);

    /// <summary>What the system lists; nothing, where it cannot be read.</summary>
    public static Accounts OfSystem() => new(Read("/etc/passwd"), Read("/etc/group"));

    /// <summary>
    /// Whether nobody but the user is in the group: no other user has it as their own, and none of its entries names another
    /// member. The system takes the members of every entry with the group's id, not of the first alone. A user or a group that
    /// only a directory service knows cannot be told, and so holds others.
    /// </summary>
    public bool HoldsOnly(uint group, uint user)
    {
        string id = group.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string? name = _users.FirstOrDefault(row => row[2] == user.ToString(System.Globalization.CultureInfo.InvariantCulture))?[0];
        string[][] entries = [.. _groups.Where(row => row[2] == id)];
        if (name == null || entries.Length == 0)
            return false;

        bool othersHaveIt = _users.Any(row => row[0] != name && row[3] == id);
        bool othersAreIn = entries.Any(entry => entry.Length > 3
            && entry[3].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Any(member => member != name));
        return !othersHaveIt && !othersAreIn;
    }

    private static string[][] Rows(string text) =>
        [.. text.Split('\n').Select(line => line.Trim().Split(':')).Where(row => row.Length >= 4 && !row[0].StartsWith('#'))];

    private static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
