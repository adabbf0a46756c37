namespace Lumora.World;

/// <summary>Tells the grass shader where the agents stand. A level needs only one.</summary>
internal sealed class Grass : Component
{
    public const int ArraySize = 64;
    public const string NumberOfGrassAgents = "_NumberOfGrassAgents";
    public const string Positions = "_Positions";

    private readonly Vector4[] _positions = new Vector4[ArraySize];

    protected override void OnFrame()
    {
        var agents = GrassAgent.GetInstances();
        var count = Math.Min(agents.Count, ArraySize);
        for (var i = 0; i < count; i++)
            _positions[i] = new Vector4(agents[i].Transform.Position + Vector3.Up, 0f);

        Shader.Globals.Set(NumberOfGrassAgents, count);
        if (count > 0)
            Shader.Globals.Set(Positions, _positions);
    }
}
