namespace Zized;

/// <summary>A wrapped text: its lines, and their widths in font units.</summary>
internal sealed class ZizedTextInfo
{
    public List<string> String { get; } = [];

    public List<float> Length { get; } = [];

    public int TotalCount => String.Sum(line => line.Length);

    public float MaxLength => Length.DefaultIfEmpty().Max();

    public void Append(string text, float width)
    {
        String.Add(text);
        Length.Add(width);
    }
}
