"""An event-analytics service on this machine: prints its address, then one line for each request.

With an argument, it answers each event with that many megabytes, as a service that has gone wrong might."""
import json
import sys
from http.server import BaseHTTPRequestHandler, HTTPServer

EVENTS = ["first_open", "app_open", "app_config", "session_start", "gameplay_time", "anr"]
ANSWER_MEGABYTES = int(sys.argv[1]) if len(sys.argv) > 1 else 0
CHUNK = b"x" * (1 << 20)


class Service(BaseHTTPRequestHandler):
    def do_GET(self):
        print("GET", self.path)
        self.answer({
            "country": "DE", "trackingEndpoint": f"{address}/track", "platformId": 1, "timestamp": 1700000000000,
            "defaultEventsEnabled": True, "maxSessionLength": 3600,
            "defaultEvents": [{"ev": name, "en": True, "mts": -1, "mp": -1, "p": 1} for name in EVENTS],
        })

    def do_POST(self):
        print("POST", self.path, self.headers["Content-Type"], self.rfile.read(int(self.headers["Content-Length"])).decode())
        if not ANSWER_MEGABYTES:
            self.answer({})
            return
        self.send_response(200)
        self.send_header("Content-Length", str(ANSWER_MEGABYTES * len(CHUNK)))
        self.end_headers()
        try:
            for _ in range(ANSWER_MEGABYTES):
                self.wfile.write(CHUNK)
        except (BrokenPipeError, ConnectionResetError):
            pass  # The client read what it wanted and hung up.

    def answer(self, body):
        self.send_response(200)
        self.end_headers()
        self.wfile.write(json.dumps(body).encode())


server = HTTPServer(("127.0.0.1", 0), Service)
address = f"http://127.0.0.1:{server.server_port}"
print(address)
server.serve_forever()
