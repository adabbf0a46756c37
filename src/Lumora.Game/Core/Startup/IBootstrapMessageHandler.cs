namespace DadidTools;

/// <summary>Gets a copy of whatever the start-up logger prints.</summary>
internal interface IBootstrapMessageHandler
{
    void Log(string message);
}
