// For scenery whose light is painted into its vertices.
// sides: both
#include "scene.glsl"

in vec2 uv;
in vec4 tint;

uniform sampler2D _MainTex;

void main() {
    pixel = vec4(texture(_MainTex, uv).rgb * tint.rgb, 1.0);
}
