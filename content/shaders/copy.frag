// vertex: screen
in vec2 uv;
out vec4 pixel;

uniform sampler2D _MainTex;

void main() {
    pixel = texture(_MainTex, uv);
}
