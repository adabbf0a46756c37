namespace Lumora.Game.Tests;

/// <summary>The console's templates alone, with a window-like column on a screen canvas to add widgets to.</summary>
public abstract class ConsoleWidgetTest : EngineTest
{
    protected ConsoleWidgetTest() : base(ConsoleControls.Register)
    {
        var canvas = UiRect.Create("Console");
        canvas.Add(new Canvas { SortingOrder = 100 });
        canvas.Add(new CanvasScaler());
        Window = ConsoleVertictalLayout.Create();
        Window.RectTransform.SetParent(canvas, keepWorldPose: false);
        Window.RectTransform.Stretch(new Insets(40f, 40f));
        Window.RectTransform.Add(new Image { Color = Color.Clear });
    }

    /// <summary>Stretched over the screen, less a margin.</summary>
    private protected ConsoleVertictalLayout Window { get; }

    /// <summary>Focuses the field and types the text a character a tick, as a person does.</summary>
    private protected static void Type(InputFieldView field, string text)
    {
        if (!field.IsFocused)
            Click(field);
        foreach (var character in text)
        {
            Input.SendText(character.ToString());
            Tick();
        }
    }

    /// <summary>Focuses the field and selects all of its text, so that what is typed next replaces it.</summary>
    private protected static void SelectAll(InputFieldView field)
    {
        if (!field.IsFocused)
            Click(field);
        Input.SendKey(Key.LeftCtrl, true);
        Press(Key.A);
        Input.SendKey(Key.LeftCtrl, false);
        Tick();
    }

    protected static void Press(Key key)
    {
        Input.SendKeyStroke(key);
        Tick();
    }

    protected static void Click(Component target)
    {
        UiLayout.Flush();
        Input.SendPointerMove(target.UiRect.ScreenRect.Center);
        Tick();
        Input.SendPointerButton(true);
        Tick();
        Input.SendPointerButton(false);
        Tick();
    }
}
