/*
 * The mode is chosen at each read from the build flag in DadidGameSettings; with the defaults a
 * release build gets Disabled, so BootstrapLogger creates no logger.
 */
namespace DadidTools;

/// <summary>The start-up log's mode for each kind of build.</summary>
internal sealed class BootstrapLoggerSettings
{
    [Serialized] internal ReportingMode _editorReportingMode = ReportingMode.Summary;
    [Serialized] internal ReportingMode _devReportingMode = ReportingMode.Summary;
    [Serialized] internal ReportingMode _releaseReportingMode = ReportingMode.Disabled;

    public ReportingMode ReportingMode =>
        DadidGameSettings.Instance.IsDevelopmentBuild ? _devReportingMode : _releaseReportingMode;
}
