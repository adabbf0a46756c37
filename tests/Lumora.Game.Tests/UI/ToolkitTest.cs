/*
 * Starts the app host without a first scene, once texts and camera are there, and gives derived
 * tests key and pointer gestures that tick between press and release, so that each is seen in a
 * frame of its own.
 */
namespace Lumora.Game.Tests;

/// <summary>The game's content with the toolkit's services and the UI camera, and no level.</summary>
public abstract class ToolkitTest : EngineTest
{
    protected ToolkitTest() : base(() =>
    {
        GameContent.Register();
        App.FirstScene = null;
    })
    {
        TextsContent.StartAlone();
        ThemeContent.CreateCamera();
        Await(AppHost.CreateDefault().AddDadidTools().Build().RunAsync());
    }

    protected static void PressBack()
    {
        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        Tick();
    }

    protected static void Hold(Component control, bool isDown)
    {
        // The control's screen rectangle is read only after a frame has run.
        Tick();
        Input.SendPointerMove(control.SceneObject.UiRect.ScreenRect.Center);
        Input.SendPointerButton(isDown);
        Tick();
    }

    protected static void Click(Component control)
    {
        Hold(control, true);
        Hold(control, false);
    }
}
