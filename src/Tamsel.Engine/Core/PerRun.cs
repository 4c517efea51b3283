namespace Tamsel.Engine;

/// <summary>Static state that lasts for one run and starts afresh with the next <see cref="Runtime.Start"/>.</summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private T _value = default!;
    private int _run = -1;

    public ref T Value
    {
        get
        {
            if (_run != Runtime.RunNumber)
            {
                _value = create is null ? default! : create();
                _run = Runtime.RunNumber;
            }

            return ref _value;
        }
    }
}
