namespace Sambrola.Staging;

/// <summary>The theme's check box.</summary>
public class Checkbox : Toggle
{
    public Checkbox() : base(new Image("checkbox"), new Image("checkbox-on")) => this.Sized(Theme.Target);
}
