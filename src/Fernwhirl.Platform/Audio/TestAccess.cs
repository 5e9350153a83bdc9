using System.Runtime.CompilerServices;

// The tests drive the audio backend through a fake of the raylib seam, which is internal.
[assembly: InternalsVisibleTo("Fernwhirl.Tests")]
