// Texture times vertex colour times _Color, without light or fog.
// names: Unlit/Transparent Colored
// vertex: painted
// blend: alpha
// sides: both
#include "scene.glsl"

in vec2 uv;
in vec4 tint;
flat in vec4 paint;
flat in float seen;

uniform sampler2D _MainTex;

void main() {
    pixel = texture(_MainTex, uv) * premultiplied(tint * paint) * seen;
}
