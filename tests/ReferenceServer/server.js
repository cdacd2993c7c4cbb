// Usage: node server.js PORT. Prints the port it listens on, and ends when its input is closed.
import { createServer } from "node:http";
import { Server } from "socket.io";

const http = createServer();
const io = new Server(http);
let lastPoll = "";
// Runs ahead of socket.io's own request listener, so the URL is stored before the messages in that
// request are handled. A websocket upgrade raises another event and leaves lastPoll unchanged.
http.prependListener("request", (request) => (lastPoll = request.url));

io.use((socket, next) => next(socket.handshake.query.token === "expired" ? new Error("TokenExpiredError: jwt expired") : undefined));

io.on("connection", (socket) => {
  socket.emit("welcome", { text: socket.handshake.query.token });
  socket.on("say", (argument) => socket.emit("heard", { text: `${typeof argument} ${argument}`, lastPoll }));
  socket.on("garble", () => {
    socket.emit("heard");
    socket.emit("heard", "not a record");
    socket.emit("unheard", {});
    socket.emit("heard", { text: "sound" });
  });
  // Stops reading from the client while the connection stays open.
  socket.on("freeze", () => socket.conn.transport.socket.pause());
  socket.on("kick", () => socket.disconnect());
});

http.listen(Number(process.argv[2]), "127.0.0.1", () => console.log(http.address().port));
// The end event comes only if the input is read, so resume reads and discards it.
process.stdin.on("end", () => process.exit()).resume();
