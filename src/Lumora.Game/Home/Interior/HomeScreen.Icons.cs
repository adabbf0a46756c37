namespace Lumora.Home;

// The products' pictures: those that come with the screen at once, the others once their atlas has been downloaded.
internal sealed partial class HomeScreen
{
    public void GetHomePartIcon(string id, Image image)
    {
        if (_homePartSpriteAtlasLocal?.GetSprite(id) is { } local)
        {
            (image.Sprite, image.Color) = (local, Color.White);
            return;
        }

        _loadHomePartSpriteAtlasRoutine ??= StartRoutine(LoadHomePartSpriteAtlasRoutine());
        StartRoutine(WaitForIconRoutine(id, image));
    }

    private IEnumerable<Wait> WaitForIconRoutine(string id, Image image)
    {
        // A spinner meanwhile.
        while (_homePartSpriteAtlas is null)
        {
            image.Transform.LocalRotation *= Quaternion.Euler(0f, 0f, -360f * Time.UnscaledDelta);
            yield return Wait.Frame;
        }

        image.Transform.LocalRotation = Quaternion.Identity;
        (image.Sprite, image.Color) = (_homePartSpriteAtlas.GetSprite(id), Color.White);
    }

    // A failed download is tried again on the next frame, for as long as the screen is open.
    private IEnumerable<Wait> LoadHomePartSpriteAtlasRoutine()
    {
        while (_homePartSpriteAtlasStatus != true)
        {
            if (_homePartSpriteAtlasStatus == false)
            {
                yield return Wait.Frame;
                continue;
            }

            _homePartSpriteAtlasStatus = false;
            var load = _homePartSpriteAtlasReference.LoadAssetAsync<HomePartIconAtlas>();
            yield return Wait.Until(() => load.IsDone);
            if (load.Succeeded && load.Value is { } atlas)
                (_homePartSpriteAtlas, _homePartSpriteAtlasStatus) = (atlas, true);
            else
                _homePartSpriteAtlasStatus = null;
            yield return Wait.Frame;
        }
    }
}
