// Draws at the far plane, so that every solid thing stands before it. A layer that has faded out costs nothing.
in vec3 vertexPosition;
in vec2 vertexTexCoord;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec4 _MainTex_Window;
uniform vec4 _Texture2_Window;
uniform vec4 _Color = vec4(1.0);
uniform float _Blend2 = 0.0; // 1 has faded the layer out

out vec4 uvs;
flat out vec4 tint;

void main() {
    float alpha = clamp(_Color.a, 0.0, 1.0) * clamp(1.0 - _Blend2, 0.0, 1.0);
    tint = vec4(_Color.rgb * alpha, alpha);
    uvs = vertexTexCoord.xyxy * vec4(_MainTex_Window.xy, _Texture2_Window.xy) + vec4(_MainTex_Window.zw, _Texture2_Window.zw);
    vec4 clip = toClip * toWorld * vec4(vertexPosition, 1.0);
    gl_Position = alpha > 0.0 ? vec4(clip.xy, clip.w * 0.99999, clip.w) : vec4(2.0, 2.0, 2.0, 1.0);
}
