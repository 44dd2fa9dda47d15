/*
 * Shares the native heaps before play starts, and returns PlayCommand's result as the exit code.
 */
using Sorvane.Desktop;

NativeHeap.ShareHeaps();
return PlayCommand.Start(args);
