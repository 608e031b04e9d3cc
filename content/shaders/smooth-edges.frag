// Softens stair-steps by blurring along each edge that it finds, never across it.
// vertex: screen
in vec2 uv;
out vec4 pixel;

uniform sampler2D _MainTex;
uniform vec2 _TexelSize;

vec4 at(vec2 texels) {
    return textureLod(_MainTex, uv + texels * _TexelSize, 0.0);
}

float brightness(vec4 color) {
    return dot(color, vec4(0.3, 0.5, 0.2, 0.5));
}

void main() {
    vec4 a = at(vec2(-0.5, -0.5)), b = at(vec2(0.5, -0.5)), c = at(vec2(-0.5, 0.5)), d = at(vec2(0.5, 0.5));
    float rising = brightness(d - a), falling = brightness(c - b);
    vec2 along = vec2(rising + falling, falling - rising);
    float contrast = max(abs(along.x), abs(along.y));
    vec2 reach = along / max(contrast, 0.001) * 0.9 * smoothstep(0.05, 0.16, contrast);
    pixel = (at(reach) + at(-reach)) * 0.5;
}
