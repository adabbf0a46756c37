/*
 * Builds the developer console's windows directly and checks the text they show and what is left
 * of them after a failed service call. Tests that look up labels, fields or buttons first put the
 * window under the base class's Window, while the others call its handlers on a window that stands
 * alone. Handlers that return a task go through Await, and ExpectError then names the error that
 * the failure has to leave in the log. The two theories check static text helpers and need no
 * window at all.
 */
namespace Lumora.Game.Tests;

public sealed class ConsoleWindowTests : ConsoleWidgetTest
{
    [Fact]
    public void SystemFactsKeepTheGamesSectionsFirstAndMiscLastAndReportEveryRecord()
    {
        var window = new SystemInfoWindow();
        Window.AddWidget(window);
        var project = window.GetOrAddSection("Project");
        project.AddOrReplaceRecord("version", "9.9");
        project.AddRecord("Empty", "");
        window.AddSection("Late").AddRecord("Seen", "yes");
        // Section names are matched with their case, unlike record names: "project" finds nothing
        // although "Project" was added just above.
        Assert.Null(window.GetSection("project"));
        Assert.Equal(0, window.IndexOfSection("Project"));

        // Initialization works around what is already there. Project stays in front, Device, CPU
        // and GPU come after it, Late follows them, and Misc is put at the end although Late was
        // added earlier.
        window.OnConsoleInitialize(null!);

        Assert.Equal(["Project", "Device", "CPU", "GPU", "Late", "Misc"], window.Sections.Select(section => section.Name));
        // The value set before initialization survives it, and asking for "Version" finds the
        // record that was added as "version".
        Assert.Equal("9.9", project.Records[project.IndexOfRecord("Version")].Value);
        var texts = window.RectTransform.GetAllInChildren<ConsoleText>().Select(text => text.Text).ToList();
        // A record with an empty value gets no row in the window, but the report below still
        // writes it, so a copied report shows that the value was missing.
        Assert.DoesNotContain("Empty:", texts);
        Assert.Contains("Not supported", texts);
        var report = window.CreateReport();
        // Names compare without case, and the record put in its place goes by the name it was given.
        Assert.Contains($"Project{Environment.NewLine}======={Environment.NewLine}version: 9.9{Environment.NewLine}", report);
        Assert.DoesNotContain("Version:", report);
        Assert.Contains($"Empty: {Environment.NewLine}", report);
        // A heading is underlined with as many equals signs as its name has letters: three for
        // CPU, seven for Project, four for Misc.
        Assert.Contains($"CPU{Environment.NewLine}==={Environment.NewLine}Type: {Device.ProcessorName}{Environment.NewLine}", report);
        Assert.Contains($"Graphics API: None{Environment.NewLine}", report);
        Assert.EndsWith($"Misc{Environment.NewLine}===={Environment.NewLine}IDFA: Not supported{Environment.NewLine}", report);
        Assert.Contains($"{Environment.NewLine}{Environment.NewLine}Late{Environment.NewLine}", report);
    }

    [Fact]
    public void TheToolkitsWindowLeavesOutEmptyRowsAndFillsInTheIdentifier()
    {
        var window = new SystemInfoConsoleWindow();

        // The report is complete as soon as the window is constructed, with no opening call before
        // it. Its rows are indented by four spaces and its headings have no underline.
        Assert.StartsWith($"Project{Environment.NewLine}    Version:", window.Report);
        Assert.Contains("    Zavido version: 1", window.Report);
        Assert.DoesNotContain("Vendor:", window.Report);
        Assert.Contains($"{Environment.NewLine}{Environment.NewLine}Other{Environment.NewLine}    IDFA: Not supported", window.Report);
    }

    /// <summary>
    /// The limit counts the id's own characters: 19 pass whole, while 20 keep the first 19 and gain
    /// three dots, which makes the shown text 22 long.
    /// </summary>
    [Theory]
    [InlineData("0123456789012345678", "0123456789012345678")]
    [InlineData("01234567890123456789", "0123456789012345678...")]
    public void AUserIdIsCutPastNineteenCharacters(string id, string shown) =>
        Assert.Equal(shown, NakamaConsoleWindow.ShownUserId(id));

    /// <summary>
    /// A result without a message of its own, such as 42 here, falls back to a text that quotes the
    /// value, so an unforeseen result still shows something.
    /// </summary>
    [Theory]
    [InlineData(3, "Local save is newer.")]
    [InlineData(4, "Kept local save.")]
    [InlineData(1, "No cloud saves.")]
    [InlineData(42, "Sync result = '42'")]
    public void ASyncEndsWithItsMessage(int result, string message) =>
        Assert.Equal(message, CloudSavesConsoleWindow.MessageOf((SyncGameSaveResult)result));

    /// <summary>With no game server set, a press on Open or Login says so in the connection's row, where it seemed to do nothing.</summary>
    [Fact]
    public void AGameServerCallThatFailsSaysWhyInTheConnectionsRow()
    {
        var window = new NakamaConsoleWindow();
        window.OnConsoleOpening();
        Assert.Equal("Closed", window._connectionText.Text);
        Await(window.OnOpenButtonClick());
        Assert.Equal("Closed: no game server set", window._connectionText.Text);
        ExpectError("Service not ready.");

        // The row still holds the text that Open left, which is the same one Login is expected to
        // write, so a status change comes between the two presses.
        window.OnConnectionStatusChanged(ConnectionStatus.Closed);
        Await(window.OnLoginButtonClick());
        Assert.Equal("Closed: no game server set", window._connectionText.Text);
        ExpectError("Service not ready.");
        window.OnConsoleClosed();

        // With a server set, the row joins the status and the exception's own message.
        Assert.Equal("Opening: refused",
            NakamaConsoleWindow.FailedText(ConnectionStatus.Opening, new IOException("refused"), serverSet: true));
    }

    [Fact]
    public void FailedCloudAndOffersOperationsAreLoggedAndLeaveTheWindowsUsable()
    {
        var cloud = new CloudSavesConsoleWindow(() => { });
        Await(cloud.OnUploadButtonClick());
        Await(cloud.OnDeleteButtonClick());
        // Checked after both failures, since a handler that left the window locked would block the
        // next press.
        Assert.True(cloud.Interactable);
        ExpectError("Failed to upload the cloud save.");
        ExpectError("Failed to delete the cloud saves.");

        // The service is not ready: the server's data stays, and so does the local data.
        var offers = new OffersConsoleWindow();
        Await(offers.OnRemoveDataButtonClick());
        Assert.False(offers.IsLocked);
        ExpectError("Failed to remove the offers data.");
    }

    [Fact]
    public void ASupportRequestThatCannotBeSentSaysWhyAndKeepsTheMessage()
    {
        var window = new SupportConsoleWindow(null);
        Window.AddWidget(window);
        var field = window.RectTransform.GetAllInChildren<InputFieldView>().Single();
        field.Text = "The hero fell through the pier.";

        window.OnConsoleOpening();
        Assert.False(window.Interactable);
        var send = window.RectTransform.GetAllInChildren<ConsoleButton>().Single(button => button.Text == "Send");
        // Opening has left the window locked, so the test unlocks it by hand before it presses
        // Send.
        window.Interactable = true;
        Click(send);
        // Sending ends some frames after the click, so the status is polled rather than read at
        // once.
        TickUntil(() => window.Status.StartsWith("Failed!", StringComparison.Ordinal));

        Assert.Null(window.FeedbackId);
        Assert.Equal("The hero fell through the pier.", field.Text);
    }
}
