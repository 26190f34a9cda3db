/// <summary>The ids of the stored users. The zero record, which a missing or unreadable file gives, is not valid.</summary>
public struct IndexFileModel(string[] userIds)
{
    public string[]? UserIds = [.. userIds ?? throw new ArgumentNullException(nameof(userIds))];

    public static bool IsValid(IndexFileModel indexFile) => indexFile.UserIds != null;

    public readonly IndexFileModel AddUserID(string userId) => new([.. UserIds ?? [], userId]);

    public readonly IndexFileModel RemoveUserID(string userId) => new([.. (UserIds ?? []).Where(id => id != userId)]);
}
