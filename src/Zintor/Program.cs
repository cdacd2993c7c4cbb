/*
 * Hands the arguments to CommandLine.Run, whose result becomes the exit code.
 */
using Zintor;

return CommandLine.Run(args, DesktopHost.Play, Console.Out, Console.Error, new NativeMessageBox());
