using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Zintaro.Tweening.Tests")]
