namespace Quillmere.Game.Core;

/// <summary>A label for debugging that shows the last line it was given.</summary>
public sealed class Log_Txt : Singleton<Log_Txt>
{
    public Label? m_Txt;

    public void Print_Log(string content) => m_Txt?.Text = content;
}
