namespace Plivantis.Game.Core;

public abstract class LocalizeBehaviour : Component
{
    public abstract void OnLocalize();
}

/// <summary>Writes a text of the table into its label, on the first frame and whenever it is shown again.</summary>
public class UILocalize : LocalizeBehaviour
{
    bool mStarted;

    /// <summary>Without one, the label's own wording is the key.</summary>
    public string key { get; set; } = "";

    /// <summary>An empty text, and a node that is no label, are ignored.</summary>
    public string value
    {
        set
        {
            if (value != "" && Node is Label label) label.Text = value;
        }
    }

    public override void OnLocalize()
    {
        if (key == "" && Node is Label label) key = label.Text;
        if (key != "") value = Shaped(Localization.Get(key));
    }

    protected virtual string Shaped(string text) => text;

    protected override void OnFirstFrame()
    {
        mStarted = true;
        OnLocalize();
    }

    protected override void OnEnabled()
    {
        if (mStarted) OnLocalize();
    }
}
