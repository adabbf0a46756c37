namespace DadidTools;

/// <summary>Another spelling of <see cref="UIScreen{TScreen,TParameters,TResult}"/>.</summary>
internal abstract class UiScreen<TScreen, TParameters, TResult> : UIScreen<TScreen, TParameters, TResult>
    where TScreen : UiScreen<TScreen, TParameters, TResult>;

/// <summary>Another spelling of <see cref="UIScreen{TScreen,TParameters}"/>.</summary>
internal abstract class UiScreen<TScreen, TParameters> : UIScreen<TScreen, TParameters>
    where TScreen : UiScreen<TScreen, TParameters>;

/// <summary>Another spelling of <see cref="UIScreen{TScreen}"/>.</summary>
internal abstract class UiScreen<TScreen> : UIScreen<TScreen> where TScreen : UiScreen<TScreen>;
