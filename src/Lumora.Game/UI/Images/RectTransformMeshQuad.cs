namespace DadidTools;

/// <summary>Gives a renderer a quad as large as a UI rectangle, so that a world material can cover it.</summary>
internal sealed class RectTransformMeshQuad : Component
{
    [Serialized] internal required MeshRenderer _meshFilter;
    [Serialized] internal required UiRect _rectTransform;
    [Serialized] internal bool _autoInit = true;
    private Mesh? _mesh;

    /// <summary>The quad is centred on the object's origin, whatever the pivot.</summary>
    public void UpdateMesh()
    {
        var size = _rectTransform.Rect.Size;
        _mesh ??= new Mesh(nameof(RectTransformMeshQuad));
        _mesh.Clear();
        _mesh.AddRect(new Rect(-size / 2f, size), new Rect(0f, 0f, 1f, 1f), Color.White);
        _meshFilter.Mesh = _mesh;
    }

    protected override void OnStart()
    {
        if (_autoInit)
            UpdateMesh();
    }

    protected override void OnDestroy() => _mesh?.Destroy();
}
