namespace Lumora.Content;

/// <summary>Finds the parts of a spawned model, to wire them to components.</summary>
internal static class ModelParts
{
    extension(SceneObject model)
    {
        /// <summary>The part of that name, at any depth.</summary>
        public Transform Part(string name) =>
            model.GetAllInChildren<Transform>(includeInactive: true).Find(part => part.SceneObject.Name == name)
            ?? throw new ArgumentException($"{model} has no part named {name}.", nameof(name));
    }
}
