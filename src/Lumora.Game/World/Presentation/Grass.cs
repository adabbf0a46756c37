namespace Lumora.World;

/// <summary>Tells the grass shader where the agents stand. A level needs only one.</summary>
internal sealed class Grass : Component
{
    public const int ArraySize = 64;
    public const string NumberOfGrassAgents = "_NumberOfGrassAgents";
    public const string Positions = "_Positions";

    protected override void OnFrame()
    {
        var agents = GrassAgent.GetInstances();
        var count = Math.Min(agents.Count, ArraySize);
        Shader.Globals.Set(NumberOfGrassAgents, count);
        if (count == 0)
            return;

        // The globals are read when drawing, so the copy they keep is refreshed in place rather than made anew each frame.
        if (Shader.Globals.GetArray<Vector4>(Positions) is not { Length: ArraySize } positions)
        {
            Shader.Globals.Set(Positions, new Vector4[ArraySize]);
            positions = Shader.Globals.GetArray<Vector4>(Positions)!;
        }

        for (var i = 0; i < count; i++)
            positions[i] = new Vector4(agents[i].Transform.Position + Vector3.Up, 0f);
    }
}
