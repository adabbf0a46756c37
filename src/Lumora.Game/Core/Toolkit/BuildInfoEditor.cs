namespace DadidTools;

/// <summary>Stamps a build. The changes last for this run.</summary>
internal sealed class BuildInfoEditor(BuildInfoData data)
{
    public BuildInfoEditor SetRevision(int revision)
    {
        data.Revision = revision;
        return this;
    }

    public BuildInfoEditor SetCommitId(string commitId)
    {
        data.CommitId = commitId;
        return this;
    }
}
